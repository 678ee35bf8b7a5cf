/*
 * Plays one seeded game with each strategy, replays them all and compares the results as JSON.
 */
using System.Text.Json;

namespace Campfire.Tools.Tests;

public sealed class SimTests
{
    [Fact]
    public void EveryBotPlaysToAnEndAndASeedReplaysWhateverCameBefore()
    {
        using var simulator = new Simulator();
        var strategies = Enum.GetValues<Strategy>();

        var runs = strategies.Select(strategy => simulator.Play(strategy, seed: 1)).ToList();
        // The reversed order gives the bots different predecessors, and the second Reverse lines
        // the results up again.
        var replayed = strategies.Reverse().Select(strategy => simulator.Play(strategy, seed: 1)).Reverse().ToList();

        Assert.Equal(JsonSerializer.Serialize(runs), JsonSerializer.Serialize(replayed));
        Assert.Equal(EventType.GameOverStarve, runs[(int)Strategy.Idle].Ending);
        Assert.True(runs[(int)Strategy.Sensible].Day > runs[(int)Strategy.Idle].Day);

        var output = new StringWriter();
        // One game for each strategy is too small a sample, so the report must fail.
        Assert.False(new SimReport(runs).Write(output));
        Assert.Contains("MISSED smallest sample 1", output.ToString());
    }
}
