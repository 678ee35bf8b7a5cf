/*
 * Runs whole recipes, a campfire's life and sixty days of dealing against the shipped content, to
 * catch rows that parse but cannot be played. TestRules drives the game, while the checks read the
 * shared Tables, Repository and Role that it sets up. A run must be started before cards are given
 * or crafted, and starting another one clears the way for the next recipe.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

/// <summary>Plays the shipped tables through the real rules. Any error-log line fails a test.</summary>
public sealed class ShippedContentTests : IDisposable
{
    private const int LastDay = 60;

    private readonly TestRules _game = new(TestTables.Shipped());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryPairResolvesOnTheBestAndTheWorstRoll(bool lucky)
    {
        // The lowest roll is the lucky one. Only rows with a positive rate are tried, since those
        // with 0 describe failures.
        _game.Roll(lucky ? Dice.Lowest : Dice.Highest);
        foreach (var recipe in Tables.RofCraftTable.Rows.Where(row => row.triggerRate > 0).Select(row => new RofCraftInfo(row)))
        {
            _game.StartRun();
            PutOnBench(recipe.A_Id_before, recipe.A_SlotId_before);
            PutOnBench(recipe.B_Id_before, recipe.B_SlotId_before);

            // A pair that first asks the player for confirmation counts as accepted.
            Assert.True(CraftBench.Check().Item1 is CraftGate.Craft or CraftGate.AskFirst, $"{_game.Bench} is refused");
            Assert.NotNull(CraftResolver.Craft());
        }
    }

    [Fact]
    public void TheFireKeepsItsDaysAndItsPotFromLightingToRelighting()
    {
        _game.StartRun("打火棒", "锅", "熏肉架", "碎石").Give("木头", 4);
        _game.Craft("篝火放置点", "碎石");
        _game.Craft("碎石堆", "木头");
        _game.Craft("篝火", "打火棒");
        // The two extra days are what the crafts below must add to the fire's durability.
        var days = Repository.CampArea.CampFire.Durability + 2;

        _game.Craft("燃烧篝火", "熏肉架");
        _game.Craft("燃烧篝火", "木头", "木头");
        _game.Craft("燃烧篝火", "锅");
        Assert.Equal(("燃烧篝火(锅)", days), (Fire, Repository.CampArea.CampFire.Durability));

        // Each day uses up one point, so after this loop the fire is out and has to be built again
        // from the stone pile.
        for (var day = 0; day < days; day++)
        {
            _game.NextDay();
        }

        _game.Craft("碎石堆", "木头");
        _game.Craft("篝火", "打火棒");
        Assert.Equal("燃烧篝火(锅)", Fire);
        // The fire shows only the pot, so the rack that was added before it must still exist as a
        // card of its own.
        Assert.NotNull(Repository.FindCard(TestRules.Kind("熏肉架")));
    }

    [Fact]
    public void EveryDayDealsItsCards()
    {
        _game.StartRun();
        while (Role.DayIndex < LastDay - 1)
        {
            // Nothing in this loop eats or rests, so conditions are reset to let the run reach the
            // last day.
            Role.ResetConditions();
            _game.NextDay();

            var isWinter = Tables.GetSeason(Role.DayIndex) == SeasonType.Winter;
            // In winter an empty land is allowed, as All passes on an empty list, but a dealt card
            // must have a real id. In other seasons at least one card must exist.
            Assert.True(isWinter ? Repository.CampArea.TodayLandCards.All(card => card.Id != 0) : Repository.ExistAnyTodayCard());
        }
    }

    private static string Fire => TestRules.Describe(Repository.CampArea.CampFire);

    /// <summary>
    /// Creates the card, holding heldKind if that is not 0, and pushes it onto the bench. Kind 0
    /// means the recipe leaves this side empty, so nothing is pushed.
    /// </summary>
    private void PutOnBench(int kind, int heldKind)
    {
        if (kind != 0)
        {
            var name = Tables.GetCardName(kind);
            _game.Give(name, holding: heldKind == 0 ? null : Tables.GetCardName(heldKind));

            // A card with limited tries is on its last one.
            _game.Card(name).Calmness = Math.Min(Tables.GetPickFailableTimes(kind), 1);
            _game.Push(name);
        }
    }
}
