/*
 * Checks the treasure cabinet: how the shelves are filled and ordered, which treasure is marked,
 * and what a sale pays and leaves. Open stocks the cabinet with the table's first treasures and
 * enters it; Reopen enters it again from the lobby, and Marked finds the chosen view.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class TreasureCollectionTests
{
    [Fact]
    public void ShelvesHoldThreeByValueAndTheChoiceIsFoundAgainOnTheNextVisit()
    {
        using var game = Open(treasures: 13, units: 1);
        var shelves = game.All<TreasureColletionGroupView>().Select(shelf => shelf.GetCollectionViews()).ToList();
        var values = shelves.SelectMany(shelf => shelf).Select(view => TreasureSale.ValueOf(view.GetData())).ToList();
        // Thirteen treasures fill four shelves of three and leave one over.
        Assert.Equal([3, 3, 3, 3, 1], shelves.Select(shelf => shelf.Count));
        Assert.Equal(values.OrderDescending(), values);
        Assert.Same(shelves[0][0], Marked(game));

        var last = shelves[^1][0].GetData();
        game.Drag(new Vector2(540, 800), new Vector2(540, 1800));
        Reopen(game.Wait(1).Tap(shelves[^1][0].Node).Tap("btn_back"));
        Assert.Same(last, Marked(game).GetData());
        // Being marked is not enough: the list must also have scrolled to the last shelf, so that
        // the treasure can be tapped.
        Assert.NotNull(TestStage.ReachablePoint(Marked(game).Node));
    }

    [Fact]
    public void ASalePaysForTheChosenUnitsOnceAndOutlastsQuitting()
    {
        using var game = Open(treasures: 2, units: 3);
        var (value, coins) = (TreasureSale.ValueOf(TreasureSale.Stock[0]), Profile.Currency.MtxGold);
        // The choice starts at one unit, so the second subtraction must stop at zero, and selling
        // zero units must pay nothing.
        game.Tap("btn_subSellNum").Tap("btn_subSellNum").Tap("btn_sell");
        Assert.True(game.Shows("0/3"));
        Assert.Equal(coins, Profile.Currency.MtxGold);

        // The place is kept, not the button, so that the second tap lands there whatever the first
        // sale has put on the screen.
        var sell = TestStage.ShownNodes().Single(node => node.Name == "btn_sell").Position;
        game.Tap("btn_addSellNum").Tap("btn_addSellNum").Tap(sell).Tap(sell);
        Assert.True(game.Shows("出售成功！~") && game.Shows("1/1"));

        game.Restart();
        // Two of three units are sold once: twice the value is paid and one unit is left.
        Assert.Equal((coins + (2 * value), 1), (Profile.Currency.MtxGold, TreasureSale.Stock[0].StackingCount));
    }

    [Fact]
    public void SellingOutMovesOnToTheNextTreasureAndAtLastToTheEmptyCabinet()
    {
        using var game = Open(treasures: 2, units: 2);
        foreach (var entry in TreasureSale.Stock)
        {
            Assert.Same(entry, Marked(game).GetData());
            game.Tap("btn_addSellNum").Tap("btn_addSellNum").Tap("btn_sell").Settle();
        }

        Assert.True(game.Shows("还没有藏品"));
        Assert.False(game.IsOpen<TreasureColletionView>() || game.CanTap("btn_sell"));
    }

    private static TestGame Open(int treasures, int units)
    {
        var game = TestGame.InLobby();
        foreach (var row in Tables.RofTreasureTable.Rows.Take(treasures))
        {
            Repository.AddCard_TreasureCollection(Generator.NewCard(row.name, CardPackageType.Player, units));
        }

        return Reopen(game);
    }

    private static TestGame Reopen(TestGame game) => game.Visit("藏品");

    /// <summary>
    /// Single also checks the rule that exactly one treasure is chosen; an empty cabinet would make
    /// it throw.
    /// </summary>
    private static TreasureColletionView Marked(TestGame game) => game.All<TreasureColletionView>()
        .Single(view => view.Node.Descendants().Single(node => node.Name == "obj_isChosen").ActiveSelf);
}
