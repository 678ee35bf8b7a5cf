using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Clearing the bench, and feeding it by holding a button.
public sealed partial class CraftPanel
{
    private const float PushInterval = 0.1f;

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
        if (pushingToCraftCardStId != 0)
        {
            img_pushedCard.SetCardImage(pushingToCraftCardStId);
        }

        Slide(rt_pushingToCraft, pushingToCraftCardStId != 0 ? PushButtonIn : PushButtonOut);
    }

    private void PushingPlayerCardToCraft()
    {
        if (pushingToCraftCardStId != 0 && Repository.FindCard_EmptySlot(pushingToCraftCardStId, pushingToCraftCardDuration) is { } card)
        {
            Repository.AddCard_Crafting(card, trans_pos_firstPlaceInKnapsack.Position);
        }
    }
}
