/*
 * Fills a ListPanel with numbers and checks what its grid shows, selects and reports while it is
 * scrolled, refilled, hidden and closed. The constructor opens the panel with a callback that
 * notes each reported number; UpgradeData then passes numbers through the panel's filter and sort
 * into the grid. Views open over several frames, so a test either waits through Show or steps by
 * hand to see the states between.
 */
namespace Campfire.Framework.Tests;

public sealed class GridListTests : StageTest
{
    private readonly ListPanel _panel;

    public GridListTests() => _panel = Open<ListPanel>((Action<int>)(number => Notes.Add($"{number}")), null);

    private static IEnumerable<ListPanel.NumberView> Views => Stage.Root.GetAllInChildren<ListPanel.NumberView>();

    private CommonGridView Grid => _panel.GridView;

    /// <summary>
    /// Parses each text on the stage, so a label that is not a number would throw. Sorting drops
    /// the screen order.
    /// </summary>
    private int[] Shown => [.. Game.Texts.Select(int.Parse).Order()];

    [Fact]
    public void TenThousandItemsScrollThroughAFewCells()
    {
        Show(10_000);
        for (var i = 0; i < 30; i++)
        {
            Game.Drag(Grid.Node.Position, Grid.Node.Position + new Vector2(0, 900));
        }

        Game.Wait(4);
        // Rows are 100 high and hold three items: an offset of 25,000 makes row 250 the top one,
        // which starts at item 750. Five rows fit, hence fifteen items; a partly visible row may
        // add more, hence the superset.
        var top = (int)(Grid.Offset / 100) * 3;
        Assert.True(top > 700);
        Assert.Superset(Enumerable.Range(top, 15).ToHashSet(), Shown.ToHashSet());

        Grid.JumpTo(9_999, Alignment.Middle);
        Game.Step(3);
        Game.Tap("9999");

        AssertNotes("9999");
        // Five to eight rows of three give the 15 to 24 views, whatever the length of the list.
        Assert.InRange(Grid.Rows.Count, 5, 8);
        Assert.InRange(Views.Count(), 15, 24);
    }

    [Fact]
    public void TheFilteredSortedItemsAppearColumnByColumn()
    {
        _panel.UpgradeData([4, -1, 3, 2, 1, 0]);
        // Rows are 0 1 2 and 3 4. The first column opens at once and each further frame opens one
        // more.
        Assert.Equal([0, 3], Shown);
        Game.Step();
        Assert.Equal([0, 1, 3, 4], Shown);
        Game.Step();
        Assert.Equal([0, 1, 2, 3, 4], Shown);
        Assert.Equal(0, Grid.Context.SelectedIndex);
        AssertNotes("");
    }

    [Fact]
    public void OnlyTheViewOfAChangedItemIsReopened()
    {
        Show(3);
        _panel.UpgradeData([0, 1, 7]);
        Assert.Equal([0, 1, 7], Shown);
        // Only the third view has a second opening, as 7 took the place of 2 while the others kept
        // their items.
        Assert.Equal([1, 1, 2], Views.Select(view => view.Openings));
    }

    [Fact]
    public void ARowThatLeavesBeforeItsViewsOpenOpensNone()
    {
        _panel.UpgradeData([0, 1, 2]);
        _panel.UpgradeData([]);
        Game.Step(5);
        Assert.Empty(Shown);
        // The one view is from the first column, which had opened before the row left.
        Assert.Single(Views);
    }

    [Theory]
    [InlineData(Alignment.Upper, 200)]
    [InlineData(Alignment.Middle, 0)]
    [InlineData(Alignment.Lower, -200)]
    public void ScrollingToAnItemSelectsAndAlignsIt(Alignment alignment, float y)
    {
        Show(300);
        Grid.ScrollTo(152, 0.2f, Ease.Linear, alignment);
        // Item 0 was selected and visible until now, so null shows that the selection moves at
        // once, before item 152 has a cell.
        Assert.Null(Grid.GetCurSelectionCell());
        Game.Wait(0.3f);

        var cell = Grid.GetCurSelectionCell()!;
        // Item 152 is third in row 50, so x is 200. Upper puts a cell 100 high against the top of
        // a 500 viewport: 250 - 50 = 200.
        Assert.Equal((152, true, new Vector2(200, y)), (cell.Index, cell.hasSelected, cell.Node.Position - Grid.Node.Position));
    }

    [Fact]
    public void AShorterListAndNewSpacingApplyAtOnce()
    {
        Show(300);
        Grid.JumpTo(299, Alignment.Lower);
        Grid.UpdateScroll([0, 1, 2, 3]);
        Grid.UpdateSelection(3);
        (Grid.SpacingX, Grid.SpacingY, Grid.PaddingTop) = (10, 20, 30);

        // Item 3 starts the second row: x is -(200 + 10), and y is 250 - 30 - 100 - 20 - 50 = 50.
        // The old offset of the 300 items must be gone for this to hold.
        Assert.Equal(new Vector2(-210, 50), Grid.GetCurSelectionCell()!.Node.Position - Grid.Node.Position);
    }

    [Fact]
    public void AHorizontalGridRunsRightwardsWithItsCellsDownwards()
    {
        var grid = new CommonGridView { cellPrefab = CommonGridCell.Of<ListPanel.NumberCell>, Axis = Axis.Horizontal, CellsPerRow = 2 };
        Stage.Add(new Node().Sized(500, 200).Having(grid));
        grid.UpdateScroll([.. Enumerable.Range(0, 99)]);
        grid.JumpTo(41, Alignment.Upper);

        // Item 41 is the second cell of column 20, so it lies in the lower half; the column's left
        // edge meets the viewport's at -250, which puts its centre at -200.
        Assert.Equal(new Vector2(-200, -50), grid.GetCurSelectionCell()!.Node.Position - grid.Node.Position);
    }

    [Fact]
    public void AListFilledWhileHiddenIsWholeOnceShown()
    {
        _panel.SetActive(false);
        Show(3);
        _panel.SetActive(true);
        Game.Step(3);
        Assert.Equal([0, 1, 2], Shown);
    }

    [Fact]
    public void ATapOrASelectionReportsItsItem()
    {
        Show(5);
        Game.Tap("4");
        Assert.Equal(4, Grid.Context.SelectedIndex);
        Assert.Equal(["click"], Sounding);

        _panel.SelectDataByIndex(3, invoke: true);
        _panel.SelectDataByIndex(9, invoke: true);
        _panel.OnCellClicked(null);
        // Index 9 is past the five items. That call and the null cell together add a single 0, the
        // default item, and leave no cell selected.
        AssertNotes("4 3 0");
        Assert.Null(Grid.GetCurSelectionCell());
    }

    [Fact]
    public void NothingOfTheListSurvivesAClose()
    {
        Show(30);
        _panel.Close();
        Open<ListPanel>(null, null);
        // Gives an opening left over from before the close time to show itself.
        Game.Step(5);

        Assert.Empty(Grid.Rows);
        Assert.All(Views, view => Assert.False(view.IsRunning));
        Show(2);
        Assert.Equal([0, 1], Shown);
    }

    private void Show(int count)
    {
        _panel.UpgradeData([.. Enumerable.Range(0, count)]);
        // Long enough for all three columns to open, one a frame.
        Game.Wait(0.2f);
    }
}
