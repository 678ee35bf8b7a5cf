/*
 * Plays complete runs from the lobby to their end through the screen alone and reads the game's
 * state only to check it. Prepare opens the card choice, ChopWood does one craft, and Starve
 * sleeps until the game-over panel appears. Knapsack condenses the held cards into a list that can
 * be compared across runs and restarts.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

/// <summary>Whole runs on the shipped content, with nothing but taps.</summary>
public sealed class RunByTapsTests
{
    [Fact]
    public void A_streamer_starves_returns_to_the_lobby_and_starts_a_second_run_afresh()
    {
        using var game = TestGame.InLobby();

        Prepare(game).Tap("弩").Tap("耙子").Tap("btn_startGame").WaitForMorning();
        // Recorded before the wood is chopped, so it holds the starting cards alone. The second
        // run taps no picks and must still match, because the last picks are preselected.
        var equipment = Knapsack();
        ChopWood(game);

        var lastDay = Starve(game);
        Assert.True(game.Shows($"你生存了{lastDay}天，由于体重过低"));
        Assert.True(game.Tap("btn_summary").Settle().Shows($"生存:{lastDay}天"));
        Prepare(game.Tap("btn_restart").Wait(1).Settle()).Tap("btn_startGame").WaitForMorning();

        Assert.Equal(equipment, Knapsack());
        Assert.Equal((1, 1), (Role.DayIndex, Profile.Record.TriedTimes));
        Assert.Equal(RoleProxy.FullCondition, Role.GetConditionVal(ConditionType.Energy));
        ChopWood(game);
        Starve(game);
        Assert.Equal((false, 2), (Role.IsInSurvival, Profile.Record.TriedTimes));
    }

    [Fact]
    public void Quitting_in_every_night_neither_skips_a_day_nor_ends_the_run_twice()
    {
        using var game = TestGame.InLobby();
        Prepare(game).Tap("btn_startGame").WaitForMorning();

        for (var day = 1; Role.IsInSurvival; day++)
        {
            var knapsack = Knapsack();
            // Each night is quit twice: at 0.3 seconds the day has not yet changed and nothing may
            // differ, and at 1 second it has, so the restart must land on the next day.
            game.GoToBed().Wait(0.3f).Restart();
            Assert.Equal(day, Role.DayIndex);
            Assert.Equal(knapsack, Knapsack());

            game.DismissNotices().GoToBed().Wait(1).Restart().DismissNotices();
            Assert.Equal(day + 1, Role.DayIndex);
        }

        // The final night was also interrupted by a restart, yet the lost run counts once.
        Assert.Equal(1, Profile.Record.TriedTimes);
        Assert.True(Prepare(game.Wait(1).Settle()).CanTap("btn_startGame"));
    }

    private static TestGame Prepare(TestGame game) => game.Tap("btn_closeAndStartGame").Settle();

    private static void ChopWood(TestGame game)
    {
        game.Tap("森林").Settle().DismissNotices().TapCard("斧头").TapCard("树林").Tap("btn_craft").Wait(1.5f).DismissNotices();
        // The bench may keep cards after the craft, and they are cleared only then.
        if (!Repository.CraftingKnapsackIsEmpty)
        {
            game.Tap("清空").Wait(0.5f);
        }

        Assert.True(game.Holds("木头"));
    }

    /// <summary>Sleeps without eating until the run is lost, and gives its last day.</summary>
    private static int Starve(TestGame game)
    {
        var day = 0;
        while (!game.IsOpen<GameOverPanel>())
        {
            // Expects a run on its first day; counting along with the game shows that each sleep
            // adds exactly one day.
            Assert.Equal(++day, Role.DayIndex);
            game.Sleep();
        }

        return day;
    }

    /// <summary>
    /// Sorted, so that the order of the cards in the knapsack does not matter.
    /// </summary>
    private static List<string> Knapsack() =>
        [.. Repository.PlayerKnapsackCards.Select(card => $"{Tables.GetCardName(card.SettingId)}x{card.StackingCount}").Order()];
}
