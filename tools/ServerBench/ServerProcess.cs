using System.Diagnostics;

namespace ServerBench;

/// <summary>The game server as a child process on a free loopback port, over a fresh data folder.</summary>
internal sealed class ServerProcess : IAsyncDisposable
{
    private const string Listening = "Listening on ";

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    private ServerProcess(Process process, string address, string folder)
    {
        (this.process, Address, Folder) = (process, address, folder);

        // Whatever else it prints must not fill the pipe and stall it.
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public string Address { get; }

    public string Folder { get; }

    public TimeSpan CpuTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>
    /// The times the threads of the process have gone to sleep: each is a wake-up to pay for later. Threads that have ended are not
    /// counted, which under a steady load leaves out little.
    /// </summary>
    public long Sleeps => Directory.EnumerateDirectories($"/proc/{process.Id}/task").Sum(task =>
    {
        try
        {
            return Field(Path.Combine(task, "status"), "voluntary_ctxt_switches:");
        }
        catch (IOException)
        {
            // The thread ended while it was being read.
            return 0;
        }
    });

    /// <summary>The most resident memory the process has had, in MiB.</summary>
    public double PeakMemoryMiB => Status("VmHWM:") / 1024.0;

    public double MemoryMiB => Status("VmRSS:") / 1024.0;

    /// <param name="folder">A data folder to reuse; by default a new one, deleted afterwards.</param>
    /// <param name="bare">Starts the bare hub instead, which plays only the room load and keeps no data.</param>
    public static async Task<ServerProcess> StartAsync(string folder, bool bare = false)
    {
        string[] arguments = bare
            ? [Path.Combine(AppContext.BaseDirectory, "BareHub.dll"), "--urls", "http://127.0.0.1:0"]
            : [Path.Combine(AppContext.BaseDirectory, "Zindrel.Server.dll"), "--urls", "http://127.0.0.1:0", "--data-dir", folder];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException("The server did not start.");
        try
        {
            while (await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)) is { } line)
            {
                if (line.StartsWith(Listening, StringComparison.Ordinal))
                    return new ServerProcess(process, line[Listening.Length..].Split(' ')[0], folder);
            }

            throw new InvalidOperationException(await process.StandardError.ReadToEndAsync());
        }
        catch
        {
            // A server that did not come up in time is not left behind.
            process.Kill();
            process.Dispose();
            throw;
        }
    }

    /// <summary>Ends the process at once, as a crash or a power cut would (SIGKILL), and returns what it printed after it started.</summary>
    public async Task<string> KillAsync()
    {
        if (!process.HasExited)
            process.Kill();
        await process.WaitForExitAsync();
        return await output + await errors;
    }

    public async ValueTask DisposeAsync()
    {
        await KillAsync();
        process.Dispose();
    }

    private long Status(string field) => Field($"/proc/{process.Id}/status", field);

    /// <summary>The number after a field's name in a status file of the process tree, 0 where the file has no such field.</summary>
    private static long Field(string file, string field) => File.ReadLines(file)
        .Where(line => line.StartsWith(field, StringComparison.Ordinal))
        .Select(line => long.Parse(line[field.Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture))
        .FirstOrDefault();
}
