/*
 * Gives the grid tests a small concrete package list: the base class holds the raw numbers,
 * OnFilted and SortDatas shape them, and the grid shows each through a NumberCell and its
 * NumberView.
 */
namespace Campfire.Framework.Tests;

/// <summary>Numbers, less the negative ones, sorted into rows of three; five rows fill the viewport.</summary>
internal sealed class ListPanel : PackageView<int>
{
    public override void OnFilted()
    {
        _packageDatas = [.. _packageNativeDatas.Where(number => number >= 0)];
        // Runs last so that the base class works on the filtered list, not the raw one.
        base.OnFilted();
    }

    public override void SortDatas() => _packageDatas.Sort();

    protected override Node Build() => new Node().Sized(600, 500).Having(GridView = new()
    {
        cellPrefab = CommonGridCell.Of<NumberCell>,
        CellsPerRow = 3,
        CellSize = new(200, 100),
    });

    public sealed class NumberCell : CellBase<NumberView, int>
    {
        public override void OnRefresh(object? data)
        {
        }

        /// <summary>
        /// Passes the click on to the grid's context, which is how the panel hears of it; without a
        /// listener nothing happens.
        /// </summary>
        public override void OnClick()
        {
            base.OnClick();
            ((CommonGridContext)_context).OnCellClicked?.Invoke(this);
        }
    }

    public sealed class NumberView : CellView<int>
    {
        private Label txt_number = null!;

        /// <summary>
        /// Counts OnOpen calls over the view's whole life, so reopening for another item shows as
        /// 2.
        /// </summary>
        public int Openings { get; private set; }

        public override void OnOpen(object?[] args) => (_cellData, Openings) = ((int)args[0]!, Openings + 1);

        public override void ShowCell() => txt_number.Text = $"{_cellData}";

        protected override Node Build() => new Node().Sized(200, 100).Having(txt_number = new Label());
    }
}
