/*
 * Lets the player choose among the offered cards, take one, or watch an advert for more. Taps
 * reach the panel as events from the cards, and curChosenView remembers the latest; confirming
 * passes its card to AirdropOffer.TryTake, which checks, grants and saves. The panel keeps no copy
 * of the offer and asks AirdropOffer for its state.
 */
namespace Campfire.Game;

/// <summary>Lets the player take one card of the pending airdrop offer.</summary>
public sealed partial class AirdropPanel : UIBase
{
    private static readonly Vector2 GridPosition = new(0, -10);
    private static readonly Vector2 ExtendedGridPosition = new(0, -50);

    /// <summary>
    /// Null until a card is tapped. It survives an advert, because the earlier cards stay open.
    /// </summary>
    private AirdropCardView? curChosenView;

    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args)
    {
        ShowCards(AirdropOffer.Cards);
        RefreshConfirmBtn();
    }

    public override void OnClose()
    {
        UIManager.Instance.CloseAllUI(rtrans_grid);
        curChosenView = null;
    }

    /// <summary>
    /// Adds views without closing those already there, so after an advert it must get the new cards
    /// only. The buttons and hint are still judged by the whole offer.
    /// </summary>
    private void ShowCards(List<CardData> cards)
    {
        foreach (var card in cards)
        {
            UIManager.Instance.OpenUI<AirdropCardView>(rtrans_grid, card);
        }

        CheckViewOnCount();

        // With nothing to take, the player may leave; the offer stays until the next airdrop replaces it.
        var canTake = AirdropOffer.CanTakeAny;
        btn_leave.SetActive(!canTake);
        btn_confirm.SetActive(canTake);
        _hint.Text = canTake ? "只能带走一件，挑个最合心意的吧" : "这些都已经拿不下啦";
    }

    private void RefreshConfirmBtn() => obj_isChosen.SetActive(curChosenView is not null);

    /// <summary>
    /// An offer of 3 is not extended and keeps the advert button and the title; with more than 3
    /// both go and the grid moves 40 lower.
    /// </summary>
    private void CheckViewOnCount()
    {
        var isExtended = AirdropOffer.IsExtended;
        btn_watchAd.SetActive(!isExtended);
        rtrans_title.SetActive(!isExtended);
        rtrans_grid.AnchoredPosition = isExtended ? ExtendedGridPosition : GridPosition;
    }

    [BindEvent(EventConstant.OnAirdropChoose)]
    private void OnAirdropViewClick(EventArg arg)
    {
        var view = arg.GetValue<AirdropCardView>(0)!;
        // Tapping the chosen card again keeps it chosen and does not replay its lift.
        if (view != curChosenView)
        {
            curChosenView?.OnChosen(false);
            curChosenView = view;
            view.OnChosen(true);
        }

        RefreshConfirmBtn();
    }

    [BindButton(nameof(btn_confirm))]
    private void OnConfirm()
    {
        if (curChosenView is null)
        {
            UIManager.Instance.OpenBannerTip("请选择一个心仪的物品~");
        }
        else if (AirdropOffer.TryTake(curChosenView.GetCard().Card, curChosenView.Node.Position))
        {
            UIManager.Instance.SwallowDoubleClick();
            Close();
        }
    }

    [BindButton(nameof(btn_watchAd))]
    private void TryWatchAd()
    {
        if (AirdropOffer.IsExtended)
        {
            UIManager.Instance.OpenBannerTip("已经刷新过了~");
            btn_watchAd.SetActive(false);
            return;
        }

        SdkManager.Instance.UserTryToWatchAd(OnAdWatched, SettingIdConstant.AdPlace_MoreAirDrop);
    }

    [BindButton(nameof(btn_leave))]
    private void Leave() => Close();

    private void OnAdWatched()
    {
        // The new cards are drawn and saved even if the panel was closed during the advert; only
        // showing them is skipped, and OnOpen will list them next time. DrawMore returns an empty
        // list when the offer is empty or already extended.
        var more = AirdropOffer.DrawMore();
        if (IsRunning)
        {
            ShowCards(more);
        }
    }
}
