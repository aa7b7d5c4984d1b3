/*
 * Runs the fault tool's kill and input runs with a fixed seed and expects no faults, checking the
 * counts too because a run that did nothing would also be faultless.
 */
using ServerFaults;

namespace Zindrel.Server.Tests;

/// <summary>Short runs of the fault tool against the real server process; the tool itself does the long ones.</summary>
public sealed class FaultRunTests
{
    [Fact]
    public async Task A_server_killed_while_it_takes_writes_keeps_every_write_it_acknowledged()
    {
        var outcome = await KillRun.RunAsync(kills: 4, seed: 11, _ => { });

        Assert.Empty(outcome.Faults);
        Assert.Equal(4, outcome.Counts["kills"]);
        Assert.True(outcome.Counts.GetValueOrDefault("flights acknowledged") > 0, outcome.ToString());
    }

    [Fact]
    public async Task Mutated_requests_and_hub_frames_get_refusals_and_never_a_server_error_or_a_hang()
    {
        var outcome = await InputRun.RunAsync(inputs: 300, seed: 11, _ => { });

        Assert.Empty(outcome.Faults);
        // Both counts must be above zero, so the inputs produced some accepted requests as well as
        // refused ones.
        Assert.True(outcome.Counts.GetValueOrDefault("HTTP 200") > 0, outcome.ToString());
        Assert.True(outcome.Counts.GetValueOrDefault("HTTP 400") > 0, outcome.ToString());
    }
}
