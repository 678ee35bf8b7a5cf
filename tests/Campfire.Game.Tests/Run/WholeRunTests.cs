/*
 * Plays whole runs day by day on a small set of tables and checks how they end. Play drives the
 * loop: it spends a day as the test says, clears the bench and goes to the next day until the run
 * is over. Around these steps AssertRestartChangesNothing restarts the game and compares it with
 * the state before, so whatever follows runs on a freshly loaded game.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

/// <summary>Whole runs through the services alone, with the process ended and started again at every turn.</summary>
public sealed class WholeRunTests
{
    /// <summary>
    /// The first two recipes share their materials and differ in results and triggerRate, 70
    /// against 0. The last one is the food: it takes 肉 and carries Calorie:40, and leaving it out
    /// is what starves the first test.
    /// </summary>
    private static TestTables World => RuleTables.World()
        .With("RofCraft", "matA; matB; resC; resD; triggerRate; fixCondition; craftingStackable",
            "斧头,斧头; 树林,树林; 肉,2; 药水,1; 70; Energy:-10",
            "斧头,斧头; 树林,树林; 肉,1;; 0",
            "肉,无;;;;; Calorie:40; 1")
        .With("RofAchievement", "achievementType", "WinGame", "GameOverStarve", "TurnToRot");

    [Fact]
    public void A_streamer_who_never_eats_starves()
    {
        using var game = new TestRules(World).StartRun("斧头");

        var results = Play(game, () => game.Craft("斧头", "树林"));

        Assert.Equal((EventType.GameOverStarve, 5), game.Screens.Endings.Single());
        Assert.Equal((5, 2), (results.Count, Profile.GetAchievementFinishedCount()));
    }

    [Fact]
    public void A_streamer_who_eats_meets_the_winter_wins_and_lasts_to_the_final_day()
    {
        using var game = new TestRules(World).StartRun("斧头", "大棚");

        var results = Play(game, () =>
        {
            // The cards are laid and saved but not yet crafted, so the restart also covers a bench
            // in mid-craft.
            game.Push("斧头", "树林");
            SaveRoutine.SaveGame();
            AssertRestartChangesNothing(game);
            CraftResolver.Craft();
            CraftBench.ClearCraft(isAutoClear: false);
            game.Craft("肉");
        });

        Assert.Equal((EventType.GameOverSurvived, 60), game.Screens.Endings.Single());
        // The first result belongs to the night that leads into day 2, hence night + 2: index 14
        // is day 16.
        Assert.Equal(
            [(16, NewDayResult.WinterCame), (31, NewDayResult.ChallengeWon), (60, NewDayResult.RunEnded)],
            results.Select((result, night) => (night + 2, result)).Where(day => day.result != NewDayResult.Ordinary));
        AssertRestartChangesNothing(game);
        Assert.Equal((100, false), (Profile.Currency.MtxGold, Role.IsInSurvival));
    }

    private static List<NewDayResult> Play(TestRules game, Action spendDay)
    {
        var results = new List<NewDayResult>();
        DaySteps.Advance(1, 1);
        while (Role.IsInSurvival)
        {
            AssertRestartChangesNothing(game);
            spendDay();
            AssertRestartChangesNothing(game);
            CraftBench.ClearCraft(isAutoClear: false);
            results.Add(game.NextDay());
        }

        return results;
    }

    private static void AssertRestartChangesNothing(TestRules game)
    {
        // The save is cloned so that later changes cannot reach the expected value. The dice are
        // kept and handed back after the restart, so that the check does not alter the draws of
        // the run.
        var (state, modifiers, dice) = (game.Save.Clone(), Modifiers(), Rng.Source);

        game.Restart().Roll(dice);

        // A start marks the lasting auras as new again.
        state.PublicModel.RedPoints.NewAuraCardAdded = Profile.RedPoints.NewAuraCardAdded;
        Assert.Equal(state, game.Save);
        Assert.Equal(modifiers, Modifiers());
    }

    private static int[] Modifiers() => [.. Enum.GetValues<CardMod>().Select(Role.GetModVal)];
}
