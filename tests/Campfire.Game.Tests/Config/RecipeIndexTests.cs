/*
 * Exercises the index that finds craft recipes for two cards, and the text given when they make
 * nothing. Tests add RofCraft, tip or hidden-recipe rows to a shared base of five cards, install
 * them, and query with cards built by the Card helper. A pair is looked up under one key whichever
 * card comes first, and what each card holds is part of that key. The last test runs the shipped
 * tables and compares each indexed recipe with the same row parsed alone.
 */
namespace Campfire.Game.Tests;

public sealed class RecipeIndexTests : IDisposable
{
    /// <summary>
    /// These ids are the positions of the cards in the RofCard rows below, so the two lists must
    /// change together.
    /// </summary>
    private const int Pot = 1, Water = 2, Fire = 3, Meat = 4, Stone = 5;

    private readonly TestStage _stage = new();
    private readonly TestTables _tables = new TestTables()
        .With("RofCard", "name; des", "锅#旧; 一口锅", "水", "火", "肉", "石头")
        .With("RofCombineName", "nameA; slotNameB; resNameC", "锅#旧; 水; 一锅水");

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void OutcomesAreSplitByRateWhicheverHandHoldsWhat()
    {
        var config = _tables
            .With("RofCraft", "matA; matB; triggerRate; beforeDes", "肉,无; 火,火; 0; 糊了", "火,火; 肉,无; 80; 烤肉", "肉,肉; 石头,无; 0; 砸")
            .Install();

        var (success, failure, text) = config.GetAccessableCraftRows(Card(Fire), Card(Meat));

        // A row with triggerRate 0 is a failure outcome and one with a positive rate a success.
        // The text comes from the success row when there is one; the meat and stone pair has only
        // a failure row, so its 砸 is used.
        Assert.Equal((2, 1, "烤肉"), (Assert.Single(success).Id, Assert.Single(failure).Id, text));
        Assert.Equal((success, failure, text), config.GetAccessableCraftRows(Card(Meat), Card(Fire)));
        Assert.Equal("砸", config.GetAccessableCraftRows(Card(Meat), Card(Stone)).Text);
        Assert.Equal("30,0,12,0", config.GetCraftFinderKey([new(12, 0), new(30, 0)]));
    }

    [Theory]
    [InlineData(12, 0, 30, 0, "30,0,12,0")]
    [InlineData(30, 0, 12, 0, "30,0,12,0")]
    [InlineData(5, 1, 5, 7, "5,7,5,1")]
    [InlineData(5, 7, 5, 1, "5,7,5,1")]
    [InlineData(5, 2, 5, 2, "5,2,5,2")]
    public void APairHasOneKeyAndIsSortedInPlaceLargerCardFirst(int aCard, int aHeld, int bCard, int bHeld, string key)
    {
        var config = _tables.Install();
        // Equal card ids are ordered by the held id, larger first, so 5,1 with 5,7 becomes
        // 5,7,5,1. Without that second rule, two cards of one kind would have two keys.
        List<Vector2Int> pair = [new(aCard, aHeld), new(bCard, bHeld)];

        Assert.Equal(key, config.GetCraftFinderKey(pair));
        // The caller's own list is reordered, not a copy, so code that uses the pair after this
        // call sees the new order.
        Assert.Equal(key, string.Join(',', pair.Select(entry => $"{entry.X},{entry.Y}")));
    }

    [Theory]
    [InlineData(Pot, 0, 3, Fire, 0, "也许只用一个锅#旧就够了……")]
    [InlineData(Water, 0, 1, Fire, 0, "会灭的")]
    [InlineData(Pot, Water, 1, Fire, 0, "也许我应该先去掉一锅水上的水……")]
    [InlineData(Pot, 0, 1, Fire, Meat, "也许我应该先去掉火上的肉……")]
    [InlineData(Pot, Water, 1, Fire, Meat, "也许我应该先去掉火上的肉和一锅水上的水……")]
    [InlineData(Pot, Water, 1, Pot, Meat, "也许我应该先去掉锅上的肉……")] // two of a kind change order when one is bared
    [InlineData(Pot, Water, 1, Stone, 0, "可是一个一锅水和一个石头能用来干什么呢……")]
    [InlineData(0, 0, 0, Pot, 0, "一口锅")]
    [InlineData(0, 0, 0, 0, 0, "")]
    public void APairThatDoesNotCraftIsExplained(int a, int heldByA, int countOfA, int b, int heldByB, string expected)
    {
        // Pot with fire crafts only when both are bare and single, which yields the hints about
        // using one or taking something off. A pot holding water crafts with a bare pot, so in the
        // two-pot case only the meat has to go. Both tips name the same pair in opposite order,
        // and the first one is shown.
        var config = _tables
            .With("RofCraft", "matA; matASlot; matB", "锅#旧,无; ; 火,火", "锅#旧,无; 水,无; 锅#旧,无")
            .With("RofCraftTip", "matA; matB; des", "火; 水，水; 会灭的", "水; 火; 第二条")
            .Install();

        var (success, failure, text) = config.GetAccessableCraftRows(Card(a, heldByA, countOfA), Card(b, heldByB));

        Assert.Equal((0, 0, expected), (success.Count, failure.Count, text));
    }

    [Fact]
    public void ARowResolvesToIdsAndEvents()
    {
        // Material cells read as before and after, with 无 as id 0, and accept either comma.
        // Parameters match events by position, so "4||3" gives GainDur 4, LoseDur nothing and
        // FishA 3.
        var config = _tables
            .With("RofCraft", "matA; matASlot; matB; resC; resCslot; resDslot; callEvent; eventParam; tags; craftingStackable",
                "锅#旧，石头; 水,无; 火,火; 肉，2; 水; 水; GainDur|LoseDur|FishA|LoseCalmness|GameOverBear|GameOverFox|FeedFox; 4||3; Cook|Fuel; 1")
            .Install();

        // The stack of two fires is accepted because craftingStackable is 1; a row without it
        // answers a stack with the hint to use just one.
        var info = Assert.Single(config.GetAccessableCraftRows(Card(Fire, count: 2), Card(Pot, Water)).Success);

        Assert.Equal((Pot, Stone, Water, 0), (info.A_Id_before, info.A_Id_after, info.A_SlotId_before, info.A_SlotId_after));
        Assert.Equal((Fire, Fire, 0), (info.B_Id_before, info.B_Id_after, info.B_SlotId_before));
        // The row names a held card for D but no D card, so the held id is dropped to 0 too.
        Assert.Equal((Meat, 2, Water, 0, 0), (info.C_Id, info.C_Count, info.C_SlotId, info.D_Id, info.D_SlotId));
        // LoseDur replaces GainDur as the type, but its empty parameter does not overwrite the 4
        // already read.
        Assert.Equal((EventType.LoseDur, 4), (info.DurType, info.DurationParam.GetValue<int>(0)));
        Assert.Equal((EventType.FishA, 3), (info.FoundCardType, info.FoundCardParam.GetValue<int>(0)));
        Assert.Equal((EventType.LoseCalmness, 0), (info.CalmnessType, info.CalmnessParam.Count));
        // GameOverFox comes after GameOverBear in the cell and does not replace it.
        Assert.Equal((EventType.GameOverBear, EventType.FeedFox), (info.GameOverType, info.EncounterType));
        Assert.Equal([CraftTag.Cook, CraftTag.Fuel], info.Tags);
    }

    [Fact]
    public void OnlyTheFirstHiddenRecipeOfAPairCounts()
    {
        var config = _tables.With("RofFogCraft", "matA; matB; resC", "石头,无; 肉,无; 火,1", "肉,无; 石头,无; 水,1").Install();

        // Both rows name the same two cards in opposite order, so they share a key and the second,
        // which gives water, is ignored. Meat that holds water has a different key and finds
        // nothing.
        Assert.Equal(Fire, config.GetAccessableFogCraftRow(Card(Meat), Card(Stone))?.C_Id);
        Assert.Null(config.GetAccessableFogCraftRow(Card(Meat, Water), Card(Stone)));
    }

    [Fact]
    public void TheIndexOfTheShippedTablesReadsEachRowAsTheRowReadAlone()
    {
        // The index reads each repeated cell once and shares the lists of equal tags; a row read alone reads all of its own.
        var config = TestTables.Shipped().Install();
        foreach (var row in config.RofCraftTable.Rows)
        {
            var alone = new RofCraftInfo(row);
            var (success, failure, _) = config.GetAccessableCraftRows(
                Card(alone.A_Id_before, alone.A_SlotId_before), Card(alone.B_Id_before, alone.B_SlotId_before));
            // Rows with rate 0 land among the failures, so both lists are searched. Single also
            // fails if a row was indexed twice under its key.
            var indexed = success.Concat(failure).Single(recipe => recipe.Id == row.ID);
            Assert.Equal(Describe(alone), Describe(indexed));
        }
    }

    /// <summary>
    /// Flattens each public property into text so that lists and event arguments compare by content
    /// rather than by reference. Reflection brings new properties into the comparison without a
    /// change here.
    /// </summary>
    private static string Describe(RofCraftInfo recipe) => string.Join(' ', typeof(RofCraftInfo).GetProperties().Select(
        property => property.GetValue(recipe) switch
        {
            EventArg arg => $"[{string.Join(',', arg.GetValues() ?? [])}]",
            IEnumerable<CraftTag> tags => string.Join('|', tags),
            var value => $"{value}",
        }));

    /// <summary>
    /// An id of 0 for the held card becomes a null Slot, not a card with id 0.
    /// </summary>
    private static CardData Card(int id, int held = 0, int count = 1) =>
        new() { SettingId = id, StackingCount = count, Slot = held == 0 ? null : new CardData { SettingId = held } };
}
