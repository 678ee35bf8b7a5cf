/*
 * Empties the craft bench on a button or an event, and offers a button that feeds it with more of
 * one card. The CraftPanel_PushingCraftMats event names the card's kind and duration, which are
 * kept in two fields and decide whether the button shows. PushingPlayerCardToCraft later reads the
 * same fields to find a matching card and put it on the bench.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Clearing the bench, and feeding it by holding a button.
public sealed partial class CraftPanel
{
    private const float PushInterval = 0.1f;
    private const float PushButtonPoppedFrom = 0.6f;
    private const float PushButtonPopSeconds = 0.25f;

    private int pushingToCraftCardStId;
    private float pushingToCraftCardDuration;

    [BindButton(nameof(btn_clearCraft))]
    private void BtnClearCraft()
    {
        CraftBench.ClearCraft(isAutoClear: false);
        EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
    }

    [BindEvent(EventConstant.CraftPanel_ClearCraft)]
    private void ClearCraft(EventArg arg) => CraftBench.ClearCraft(isAutoClear: false);

    [BindEvent(EventConstant.CraftPanel_PushingCraftMats)]
    private void ShowOrHidePushingPlayerCardsBtn(EventArg arg)
    {
        (pushingToCraftCardStId, pushingToCraftCardDuration) = (arg.GetValue<int>(0), arg.GetValue<float>(1));
        // Kind 0 withdraws the offer, so there is no picture to load and the button hides.
        if (pushingToCraftCardStId != 0)
        {
            img_pushedCard.SetCardImage(pushingToCraftCardStId);
        }

        ShowPushButton(pushingToCraftCardStId != 0);
    }

    /// <summary>The button pops up in its place, rather than slide there over its neighbours.</summary>
    private void ShowPushButton(bool offered)
    {
        rt_pushingToCraft.KillTweens();
        // Pops just when the button was hidden, so a repeated offer does not start the pop again.
        if (offered && !rt_pushingToCraft.ActiveSelf)
        {
            rt_pushingToCraft.Scale = new Vector2(PushButtonPoppedFrom);
            rt_pushingToCraft.TweenScale(1, PushButtonPopSeconds).SetEase(Ease.OutBack);
        }

        // A hidden button goes back to full scale, since the tween killed above may have stopped
        // partway.
        rt_pushingToCraft.Scale = offered ? rt_pushingToCraft.Scale : Vector2.One;
        rt_pushingToCraft.SetActive(offered);
    }

    private void PushingPlayerCardToCraft()
    {
        // Searched anew on each call, so once no card matches, the push does nothing.
        if (pushingToCraftCardStId != 0 && Repository.FindCard_EmptySlot(pushingToCraftCardStId, pushingToCraftCardDuration) is { } card)
        {
            Repository.AddCard_Crafting(card, trans_pos_firstPlaceInKnapsack.Position);
        }
    }
}
