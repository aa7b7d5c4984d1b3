/*
 * Checks that a settings file in the data folder governs a GameServer started on that folder. The
 * server is given nothing but the folder, so the file has to be written before the start. One
 * device then reads a tune and the consent reply, creates a crew and tries to leave it under two
 * signatures; Create must come before Leave, as both act for the same device.
 */
namespace Zindrel.Server.Tests;

public sealed class SettingsFileTests
{
    [Fact]
    public async Task The_settings_file_in_the_data_folder_sets_tunes_consent_and_signing_texts()
    {
        var folder = Directory.CreateTempSubdirectory("zindrel-settings-").FullName;
        try
        {
            await File.WriteAllTextAsync(Path.Combine(folder, GameServerOptions.SettingsFile), """
                {
                  "Tunes": { "TuneStartCountdown": "9" },
                  "ConsentRequired": true,
                  "Signing": { "Leave": "own8text" }
                }
                """);
            await using var server = await GameServer.StartAsync(new GameServerOptions(folder));
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address) };
            // Built from the same text as the file's Leave entry, so its signatures match what the
            // server should now expect.
            var own = new Signatures(new SigningTexts { Leave = "own8text" });

            // The reply is a list split by colons, and the countdown tune is its item at index 6.
            var identity = (await http.GetStringAsync("/System/Zindrel/checkUnlocks.php?tag=dev_s&DeviceID=dev_s")).Split(':');
            var consent = await http.GetStringAsync(Endpoints.Consent);
            await Create(http);
            // The default signature goes first because its refusal leaves the crew in place. The
            // other way round, the crew would already be gone.
            var defaultSigned = await Leave(http, Signatures.Default.CrewLeave("dev_s"));
            var ownSigned = await Leave(http, own.CrewLeave("dev_s"));

            Assert.Equal("9", identity[6]);
            Assert.Contains("true", consent, StringComparison.Ordinal);
            Assert.Equal(("-1", "1"), (defaultSigned, ownSigned));
        }
        finally
        {
            // The server is disposed as the try block ends, before this runs, so its files are
            // closed when the folder goes.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task Create(HttpClient http)
    {
        using var form = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["DeviceID"] = "dev_s",
            ["PlayerName"] = "S",
            ["CrewName"] = "Settled",
            ["CivName"] = "wqii",
            ["CrewTag"] = "SET",
            ["CrewIcon"] = "1",
            ["CrewMotto"] = "",
            ["CrewPrivacy"] = "0",
        });
        using var reply = await http.PostAsync("/System/Zindrel/CrewCreate.php", form);
        // Checked here so that a failed set-up is not mistaken for a refused signature later.
        Assert.StartsWith("1:", await reply.Content.ReadAsStringAsync(), StringComparison.Ordinal);
    }

    private static async Task<string> Leave(HttpClient http, string scra)
    {
        using var form = new FormUrlEncodedContent(new Dictionary<string, string> { ["DeviceID"] = "dev_s", ["scra"] = scra });
        using var reply = await http.PostAsync("/System/Zindrel/CrewLeave.php", form);
        return await reply.Content.ReadAsStringAsync();
    }
}
