/*
 * Lists the stock of treasures on shelves and sells from the chosen one. A tap on a tile sends
 * TreasureCollection_OnChoose; OnChoose stores the entry, sends TreasureCollection_Mark so the
 * tiles update their rings, and refills the sell box. RefreshView sends the same event itself,
 * first empty and then with an entry. A sale rebuilds the shelves through RefreshView.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The treasures brought home from all runs, and the box in which they are sold.</summary>
public sealed partial class TreasureCollectionPanel : UIBase
{
    private CardData? _curChosenTreasureDt;
    /// <summary>
    /// Survives a cleared choice, so that RefreshView can find the same treasure again after a
    /// rebuild.
    /// </summary>
    private ulong recentChooseId;

    public override bool IsUnrepeatable => true;

    private int SellNum => (int)_setSellNum.Slider.Value;

    public override void OnOpen(object?[] args)
    {
        UIManager.Instance.OpenExistedUI<MtxGoldView>(_goldView.Node);
        RefreshView();
    }

    private void RefreshView()
    {
        UIManager.Instance.CloseAllUI(trans_grid);
        var stock = TreasureSale.Stock;
        // Without an argument this clears the choice and hides the sell box, which is how it stays
        // if the stock is empty.
        EventManager.SendEvent(EventConstant.TreasureCollection_OnChoose);
        // Seven entries make shelves of 3, 3 and 1.
        foreach (var row in stock.Chunk(TreasureColletionGroupView.Capacity))
        {
            UIManager.Instance.OpenUI<TreasureColletionGroupView>(trans_grid, row.ToList());
        }

        _emptyHint.SetActive(stock.Count == 0);
        if (stock.Count > 0)
        {
            // FindIndex gives -1 when the treasure is no longer in stock, and Max turns that into
            // the first entry.
            var index = Math.Max(0, stock.FindIndex(entry => entry.Id == recentChooseId));
            // Sent after the shelves are open, so that the new tiles receive the mark.
            EventManager.SendEvent(EventConstant.TreasureCollection_OnChoose, stock[index]);
            RevealRow(index / TreasureColletionGroupView.Capacity);
        }
    }

    /// <summary>Scrolls no further than it takes to show the whole row.</summary>
    private void RevealRow(int row)
    {
        // The shelves have just been added, so the layout is brought up to date before heights and
        // offsets are used.
        Node.UpdateLayout();
        var top = row * TreasureColletionGroupView.Height;
        var least = top + TreasureColletionGroupView.Height - _shelves.Node.Height;
        // In a window 1000 high, row 4 has top 1504 and least 1504 + 376 - 1000 = 880. An offset
        // of 0 moves to 880, and one of 1000 stays. The window must be at least one row high, or
        // Clamp throws.
        _shelves.JumpTo(Math.Clamp(_shelves.Offset, least, top));
    }

    [BindEvent(EventConstant.TreasureCollection_OnChoose)]
    private void OnChoose(EventArg arg)
    {
        _curChosenTreasureDt = arg.Count > 0 ? arg.GetValue<CardData>(0) : null;
        recentChooseId = _curChosenTreasureDt?.Id ?? recentChooseId;
        EventManager.SendEvent(EventConstant.TreasureCollection_Mark, _curChosenTreasureDt?.Id ?? 0);
        RefreshSellBlankOnChosenDt();
    }

    private void RefreshSellBlankOnChosenDt()
    {
        obj_sellInfo.SetActive(_curChosenTreasureDt is not null);
        if (_curChosenTreasureDt is not { } entry)
        {
            return;
        }

        // One piece is preselected, or none if the stack is empty; the upper bound given to Init
        // is at least 1 even then.
        var start = Math.Clamp(entry.StackingCount, 0, 1);
        _setSellNum.Init(start, Math.Max(1, entry.StackingCount), OnSellNumChanged);
        _setSellNum.SetValue(start);

        var card = CardRow(entry.SettingId);
        txt_curChosenName.Text = card.name;
        txt_des.Text = card.des;
        img_curChosen.SetCardImage(card.ID);
        img_ChosenBg.Sprite = TreasureSale.RowOf(entry) is { } row ? CardFace.Art(row.quality) : null;
    }

    private void OnSellNumChanged(float value)
    {
        var (count, entry) = ((int)value, _curChosenTreasureDt);
        txt_curChosenCount.Text = entry is null ? "0/0" : $"{count}/{entry.StackingCount}";
        txt_totalValue.Text = CoreCommonUtil.ToBigNum(entry is null ? 0 : TreasureSale.ValueOf(entry) * count);
    }

    [BindButton(nameof(btn_addSellNum))]
    private void AddNum() => StepSellNum(1);

    [BindButton(nameof(btn_subSellNum))]
    private void SubNum() => StepSellNum(-1);

    private void StepSellNum(int step)
    {
        if (_curChosenTreasureDt is { } entry)
        {
            // With a stack of 5, a step up from 5 stays at 5 and a step down from 0 stays at 0.
            _setSellNum.SetValue(Math.Clamp(SellNum + step, 0, entry.StackingCount));
        }
    }

    [BindButton(nameof(btn_sell))]
    private void OnSell()
    {
        // If TrySell refuses, the shelves and the choice stay as they are.
        if (_curChosenTreasureDt is { } entry && TreasureSale.TrySell(entry, SellNum, obj_sellInfo.Position))
        {
            UIManager.Instance.SwallowDoubleClick();
            RefreshView();
            UIManager.Instance.OpenBannerTip("出售成功！~");
        }
    }
}
