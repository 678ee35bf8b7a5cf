/*
 * Hands the results of a finished craft to the player and settles the bench.
 * CheckPlayerCraftResults first passes the returned cards through ReturnCraftedToPlayer, which
 * puts them in the knapsack or turns those with no durability left. It then clears the bench
 * unless told to keep it, shows the next notice, refreshes the views by events, and may refill the
 * bench.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The end of a craft: the staged cards go to their places, and the bench is cleared, kept or refilled.</summary>
internal static class CraftHandout
{
    public static void CheckPlayerCraftResults(
        int keepAId = 0, int keepBId = 0, bool continueCraft = false, bool keepEverything = false)
    {
        var returned = Repository.CraftReturnedCards;
        returned.Reverse();
        returned.ForEach(ReturnCraftedToPlayer);
        // With nothing returned and an empty bench there are no cards to send home, so clearing
        // the target positions and a refresh are enough.
        if (returned.Count == 0 && Repository.CraftingKnapsackIsEmpty)
        {
            Repository.ClearCraftTargetPos();
            EventManager.SendEvent(EventConstant.SurvivalRole_RefreshOnChangeWithCraft, false);
        }
        else if (!keepEverything)
        {
            CraftBench.ClearCraft(isAutoClear: true);
        }

        Screens.ShowNextCardNotice();
        EventManager.SendEvent(EventConstant.CraftPanel_RefreshOnChangeWithCraft, false);
        EventManager.SendEvent(EventConstant.CraftBubble_ClearPredictions);
        EventManager.SendEvent(EventConstant.SetCardPackageFilterType, CommonConstant.CardType_All);
        // Comes after the clearing, which would otherwise send the new cards home too. A kept id
        // of 0 is skipped by TryAutoFillCraftMats.
        if (!keepEverything && continueCraft && Profile.GameSetting.IsAutoCrafting)
        {
            CraftBench.TryAutoFillCraftMats(keepAId);
            CraftBench.TryAutoFillCraftMats(keepBId);
        }

        EventManager.SendEvent(EventConstant.OnAreaCardFocus);
    }

    private static void ReturnCraftedToPlayer(CardData card)
    {
        Repository.RemoveCard_Returning(card);
        if (!CoreCommonUtil.IsEqual(card.Durability, 0))
        {
            Repository.AddCard_PlayerKnapsackAfterCraft(card);
            return;
        }

        // A result with no time left, such as a fully manured crop, turns at once.
        var (kind, count, message, turn) = Tables.GetCardTurnInfo(card.SettingId, CardTurnType.Rotten | CardTurnType.Grown);
        // Kind 0 means that the card turns into nothing.
        var turned = kind == 0 ? null : Generator.NewCard(kind, CardPackageType.Today, count);
        if (turned is not null)
        {
            // The held card moves to the new card, or it would be lost with the old one.
            turned.Slot = card.Slot;
            Repository.AddCard_PlayerKnapsackAfterCraft(turned);
        }

        // Recorded even when nothing takes the card's place; turned is then null.
        Repository.AddCard_Cache(card.ClonE(), turned, turn, message);
    }
}
