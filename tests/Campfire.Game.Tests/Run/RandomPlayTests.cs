/*
 * Plays 300 random days on the shipped tables without a stage, looking for states that no
 * hand-written case would reach. Each day hands out gifts, tries up to ten crafts, passes the
 * night and then runs AssertSound on the result. A lost or finished run is simply replaced by a
 * new one, so the loop covers many runs in one game.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

/// <summary>A player who is handed any cards of the shipped tables and crafts whatever fits.</summary>
public sealed class RandomPlayTests
{
    private const CardType Carried = CardType.Tool | CardType.Material | CardType.Food | CardType.Trap | CardType.Aura;

    [Fact]
    public void No_craft_and_no_night_breaks_the_state()
    {
        using var game = new TestRules(TestTables.Shipped());
        var gifts = Tables.RofCardTable.GetAllRow().Where(row => Carried.HasFlag(row.type.ToEnum<CardType>())).ToList();
        var crafts = 0;
        for (var day = 0; day < 300; day++)
        {
            if (!Role.IsInSurvival)
            {
                game.StartRun();
            }

            game.Give(Pick(gifts).name, Rng.Range(1, 4)).Give(Pick(gifts).name);
            for (var attempt = 0; attempt < 10 && Role.IsInSurvival; attempt++)
            {
                crafts += CraftAnything() ? 1 : 0;
            }

            // Refilling the conditions daily keeps hunger from cutting runs short, which lets
            // cards pile up and interact.
            Role.ResetConditions();
            game.NextDay();
            AssertSound(game);
        }

        // Guards against a hollow pass in which hardly any craft succeeded.
        Assert.True(crafts > 100, $"Only {crafts} crafts were made.");
    }

    /// <summary>
    /// The list must not be empty; the upper bound of Range is exclusive, so each index is valid.
    /// </summary>
    private static T Pick<T>(List<T> items) => items[Rng.Range(0, items.Count)];

    private static bool CraftAnything()
    {
        var cards = Repository.AreaSlots.Concat(Repository.PlayerKnapsackCards).Where(card => card.Id != 0).ToList();
        Repository.AddCard_Crafting(Pick(cards), Vector2.Zero);
        for (var pushes = Rng.Range(0, 4); pushes > 0; pushes--)
        {
            // Recomputed after each push, because every card on the bench narrows what still fits.
            if (Repository.PlayerKnapsackCards.FindAll(Repository.IsAbleToCraft) is [_, ..] suitable)
            {
                Repository.AddCard_Crafting(Pick(suitable), Vector2.Zero);
            }
        }

        var outcome = CraftBench.Check().Gate switch
        {
            CraftGate.Craft or CraftGate.AskFirst => CraftResolver.Craft(),
            CraftGate.Split => CraftResolver.Split(),
            _ => null,
        };
        // Empties the bench even when nothing was crafted, so the next attempt starts clean.
        CraftBench.ClearCraft(isAutoClear: false);
        return outcome is not null;
    }

    private static void AssertSound(TestRules game)
    {
        Assert.Empty(game.Screens.Dialogs);
        Assert.All(Repository.PlayerKnapsackCards, card => Assert.True(card is { Id: not 0, StackingCount: > 0 }, $"{card}"));
        SaveRepair.Rehearse(game.Save);

        var kept = Enum.GetValues<CardMod>().Select(Role.GetModVal).ToList();
        // Init rebuilds the modifiers from the cards; equal values before and after show that the
        // running totals had not drifted.
        Role.Init();
        Assert.Equal(Enum.GetValues<CardMod>().Select(Role.GetModVal), kept);
    }
}
