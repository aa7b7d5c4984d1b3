/*
 * Prints the runtime's collection and compilation figures, then, where Linux offers smaps, reads
 * it once from top to bottom and adds up resident bytes by kind. A mapping's header line sets the
 * kind, and the counter lines under it count towards that kind until the next header. Nothing is
 * kept between calls, so reports from different moments can be compared.
 */
using System.Globalization;

/// <summary>Where the process's memory lies: the collected heap, and the resident pages by kind from /proc/self/smaps.</summary>
internal static class MemoryReport
{
    public static void Print()
    {
        var info = GC.GetGCMemoryInfo();
        Console.WriteLine($"  collected heap: {info.HeapSizeBytes / 1e6:N1} MB after the last collection, {info.TotalCommittedBytes / 1e6:N1} MB committed; "
            + $"{GC.CollectionCount(0)}, {GC.CollectionCount(1)} and {GC.CollectionCount(2)} collections of generations 0, 1 and 2");
        Console.WriteLine($"  compiled: {System.Runtime.JitInfo.GetCompiledMethodCount():N0} methods from {System.Runtime.JitInfo.GetCompiledILBytes() / 1e6:N2} MB of IL, "
            + $"{System.Runtime.JitInfo.GetCompilationTime().TotalSeconds:N1} s of compiling");
        if (!File.Exists("/proc/self/smaps"))
            return;
        long anonymous = 0, malloc = 0, code = 0, files = 0, shared = 0;
        var kind = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A header begins with an address range such as 1000-2000 and has at least five
            // fields; counter lines begin with a name ending in a colon.
            if (parts.Length >= 5 && parts[0].Contains('-') && !parts[0].EndsWith(':'))
            {
                // The sixth field is the mapping's name, absent for plain anonymous memory. The
                // order of the cases matters: [heap] must be met before the general test for a
                // bracket.
                kind = parts.Length < 6 ? "anonymous" : parts[5] switch
                {
                    "[heap]" => "malloc",
                    var name when name.StartsWith('[') => "anonymous",
                    var name when name.Contains("memfd:doublemapper", StringComparison.Ordinal) => "code",
                    _ => "file",
                };
            }
            else if (parts is ["Rss:", var rss, ..])
            {
                // The file counts in units of 1024 bytes, so 12 becomes 12,288.
                long bytes = long.Parse(rss, CultureInfo.InvariantCulture) * 1024;
                if (kind == "anonymous")
                    anonymous += bytes;
                else if (kind == "malloc")
                    malloc += bytes;
                else if (kind == "code")
                    code += bytes;
                else
                    files += bytes;
            }
            else if (kind == "file" && parts is ["Shared_Clean:" or "Shared_Dirty:", var sharedKb, ..])
                shared += long.Parse(sharedKb, CultureInfo.InvariantCulture) * 1024;
        }
        Console.WriteLine($"  resident: {anonymous / 1e6:N0} MB anonymous (the collected heap, the rasteriser's textures and buffers), "
            + $"{malloc / 1e6:N0} MB of the C heap, {code / 1e6:N0} MB of compiled code mapped twice, {files / 1e6:N0} MB of mapped files ({shared / 1e6:N0} MB of them shared with other processes)");
    }
}
