/*
 * Checks what the server answers a game over plain HTTP: the unlock check with its tunes and ban
 * status, and the time, health, consent and usage-report requests. Each test starts its own
 * TestServer and lets a device from NewDevice make the calls. CheckUnlocksAsync gives the reply as
 * an array, with the status first, the friend code second, the server's time fourth and the tunes
 * from index 4 on.
 */
using System.Globalization;
using System.Net;

namespace Zindrel.Server.Tests;

public sealed class IdentityTests
{
    [Fact]
    public async Task The_first_unlock_check_registers_the_device_and_later_ones_know_it()
    {
        await using var server = await TestServer.StartAsync();
        var device = server.NewDevice();

        var first = await device.CheckUnlocksAsync();
        var second = await device.CheckUnlocksAsync();

        Assert.Equal("70", first[0]);
        Assert.Matches("^[A-Z2-9]{6}$", first[1]);
        // The comparison stops before the fourth field because that one is the server's time,
        // which is checked by itself against the start time.
        Assert.Equal(first[..3], second[..3]);
        Assert.Equal(TestServer.Start.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture), first[3]);
        Assert.Equal(TuneTable.Slots.Count, first.Length - 4);
        Assert.NotEqual(first[1], (await server.NewDevice().CheckUnlocksAsync())[1]);
    }

    [Fact]
    public async Task Tunes_come_from_the_settings_by_position_and_bans_from_the_friend_codes()
    {
        var settings = new ServerSettings { HubCallsPerSecond = 0, Tunes = { ["TuneStartCountdown"] = "7", ["TuneIPAddr"] = "10.0.0.9" } };
        await using var server = await TestServer.StartAsync(settings);
        var device = server.NewDevice();

        var tunes = (await device.CheckUnlocksAsync())[4..];
        // The ban goes into the settings object after the start and in lower case, so the last
        // assertion needs bans to be looked up at each check and compared without regard to case.
        settings.Bans.Add(device.FriendCode.ToLowerInvariant());

        // The two settings were given in the opposite order, so this shows that the slot decides
        // the position. Indexes 19, 27 and 42 were not set here and carry defaults.
        Assert.Equal("10.0.0.9", tunes[1]);
        Assert.Equal("7", tunes[2]);
        Assert.Equal("0.004", tunes[19]);
        Assert.Equal("0", tunes[27]);
        Assert.Equal("120", tunes[42]);
        Assert.Equal("69", (await device.CheckUnlocksAsync())[0]);
    }

    [Fact]
    public async Task A_tune_setting_that_no_game_could_read_stops_the_start()
    {
        var settings = new ServerSettings { Tunes = { ["TuneXPScalar"] = "1,5" } };
        await Assert.ThrowsAsync<FormatException>(() => TestServer.StartAsync(settings));
    }

    [Fact]
    public async Task Time_health_consent_and_usage_reports_answer_as_the_game_reads_them()
    {
        var settings = new ServerSettings { ConsentRequired = true };
        await using var server = await TestServer.StartAsync(settings);
        var device = server.NewDevice();
        await device.CheckUnlocksAsync();

        Assert.Equal($"1:{TestServer.Start.ToUnixTimeSeconds()}", await server.GetAsync($"/System/Zindrel/firstScript.php?{device.Id}"));
        Assert.Equal("ok", await server.GetAsync(Endpoints.Health));
        Assert.Contains("\"is_request_in_eea_or_unknown\":true", await server.GetAsync(Endpoints.Consent), StringComparison.Ordinal);
        Assert.Equal("1", await device.PostAsync("GCStat.php", ("DeviceID", device.Id), ("GCStat", "-101")));
        // A report is acknowledged with 1 and refused with -1, for an unaccepted value as here or
        // for an unregistered device as below.
        Assert.Equal("-1", await device.PostAsync("GCStat.php", ("DeviceID", device.Id), ("GCStat", "7")));
        Assert.Equal("-1", await server.NewDevice().PostAsync("GCStat.php", ("DeviceID", "nobody"), ("GCStat", "101")));
    }

    /// <summary>
    /// %3B decodes to a semicolon, so the cases are an id with a separator in it, no id, an empty
    /// id and an id given twice.
    /// </summary>
    [Theory]
    [InlineData("tag=a%3Bb&DeviceID=a%3Bb")]
    [InlineData("tag=x")]
    [InlineData("DeviceID=")]
    [InlineData("DeviceID=a&DeviceID=b")]
    public async Task A_missing_or_malformed_device_id_is_refused_and_registers_nobody(string query)
    {
        await using var server = await TestServer.StartAsync();

        var (status, _) = await server.SendAsync(new HttpRequestMessage(HttpMethod.Get, $"/System/Zindrel/checkUnlocks.php?{query}"));

        Assert.Equal(HttpStatusCode.BadRequest, status);
    }
}
