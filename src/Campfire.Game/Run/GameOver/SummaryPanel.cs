/*
 * Shows a finished run's figures, all read from the record passed in, since the run itself has
 * already ended. The cards are views opened under the template's nodes, and leaving goes through
 * Restart, which clears the panels and opens the rank panel.
 */
namespace Campfire.Game;

/// <summary>What a run came to. Arguments: its <see cref="SurvivalSummaryInfo"/>.</summary>
public sealed partial class SummaryPanel : UIBase
{
    public override void OnOpen(object?[] args)
    {
        var summary = (SurvivalSummaryInfo)args[0]!;
        UIManager.Instance.OpenUI<RoleSkeletonView>(trans_roleView, RoleAnimationType.you, RoleSkeletonView.WornSuit);
        txt_title.Text = summary.Title;
        txt_survivalDay.Text = $"生存:{summary.SurvivalDay}天";
        txt_popularity.Text = CoreCommonUtil.ToBigNum(summary.Popularity);
        ShowAirdrops(summary);
        ShowCollections(summary);
        UIManager.Instance.SwallowDoubleClick();
    }

    /// <summary>
    /// Closes the views under all three nodes; left open, they would stand beside those of the next
    /// summary.
    /// </summary>
    public override void OnClose()
    {
        UIManager.Instance.CloseAllUI(trans_roleView);
        UIManager.Instance.CloseAllUI(trans_grid_airdrops);
        UIManager.Instance.CloseAllUI(trans_grid_collections);
    }

    private void ShowAirdrops(SurvivalSummaryInfo summary)
    {
        foreach (var card in summary.Airdrops)
        {
            UIManager.Instance.OpenUI<AuraCardView>(trans_grid_airdrops, card, true);
        }

        // Goes through the labels, not the days, so unused places are blanked too. With two days,
        // labels 0 and 1 show them and label 2 becomes empty.
        foreach (var (i, label) in _airdropDayIndexTxtList.Index())
        {
            label.Text = i < summary.AirdropDayIndexes.Count ? $"第{summary.AirdropDayIndexes[i]}天" : "";
        }
    }

    private void ShowCollections(SurvivalSummaryInfo summary)
    {
        foreach (var card in summary.BroughtCollections)
        {
            UIManager.Instance.OpenUI<TreasureInCardView>(trans_grid_collections, card, true, true);
        }

        txt_collectionTotalValue.Text = CoreCommonUtil.ToBigNum(summary.TotalValue);
        obj_emptyCollection.SetActive(summary.BroughtCollections.Count == 0);
        // Puts the list back at its start, wherever an earlier scroll left it.
        _collectionScroll.JumpTo(0);
    }

    [BindButton(nameof(btn_restart))]
    private void Restart()
    {
        // The order counts: the old panels go, the rank panel opens, and the waiting tips come
        // last, since clearing after them would take them away as well.
        UIManager.Instance.ClearAll();
        UIManager.Instance.OpenRankPanel();
        UIManager.Instance.SwallowDoubleClick();
        RunEndNotices.ShowWaiting();
    }

    [BindButton(nameof(btn_shareExp))]
    private void ShareExp() => StoreLinks.OpenStorePage();
}
