/*
 * Each test plants one fault in a running TestGame, and FaultOf lets a MonkeyTrial act on that
 * game until it throws. The message of the HarnessException is what the tests compare. The last
 * test hands such a message on to a SoakReport, to see that the verdict is false and the replay
 * command is printed.
 */
namespace Campfire.Tools.Tests;

/// <summary>Each test plants a fault in the game, which the soak has to find.</summary>
public sealed class SoakTests
{
    [Fact]
    public void A_screen_that_nothing_closes_is_found()
    {
        using var game = TestGame.InLobby();
        UIManager.Instance.OpenForceHint("", closable: false, null);

        Assert.StartsWith("No way out", FaultOf(game, actions: 700));
    }

    [Fact]
    public void A_listener_that_is_bound_again_and_again_is_found()
    {
        using var game = TestGame.InLobby();
        // Every update makes a new list, so each bound delegate has another target and equals none
        // bound before.
        GameUpdateManager.Instance.AddUpdater(() => EventManager.BindEvent(-1, new List<EventArg>().Add));

        Assert.StartsWith("Ever more listeners", FaultOf(game, actions: 150));
    }

    [Fact]
    public void A_card_that_was_never_saved_is_found()
    {
        using var game = TestGame.InRun(holding: ["木头"]);
        // The count changes in memory only, with no save after it: 2 in the game against 1 in the
        // save, hence "2→1".
        StateServices.Repository.FindCard(TestRules.Kind("木头"))!.StackingCount++;

        Assert.EndsWith("木头 2→1", FaultOf(game, actions: 1));
    }

    [Fact]
    public void An_exception_in_a_frame_fails_the_soak_and_its_seed_is_told()
    {
        using var game = TestGame.InLobby();
        GameUpdateManager.Instance.CreateFrameTimer(1, () => throw new InvalidOperationException("planted"));
        var output = new StringWriter();

        // The seed of the replay command comes from this result, 42, and not from the trial inside
        // FaultOf, which has seed 1.
        var holds = new SoakReport([new TrialResult(Trial.Monkey, 42) { Fault = FaultOf(game, actions: 5) }], stint: 5).Write(output);

        Assert.False(holds);
        Assert.Contains("planted", output.ToString());
        Assert.Contains("./dev soak --replay Monkey --seed 42 --stint 5", output.ToString());
    }

    /// <summary>
    /// Assert.Throws wants exactly this type, so the planted InvalidOperationException has to
    /// arrive wrapped, with its text kept in the message.
    /// </summary>
    private static string FaultOf(TestGame game, int actions) => Assert.Throws<HarnessException>(
        () => new MonkeyTrial(game, new TrialResult(Trial.Monkey, 1), diary: null).Run(actions, withRestarts: false)).Message;
}
