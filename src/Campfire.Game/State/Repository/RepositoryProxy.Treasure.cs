/*
 * Keeps treasure cards in a small safe box and moves them between it, the knapsack and the lasting
 * collection. A slot with Id 0 is empty, and the lock flag at the same index only stops cards from
 * going in. Cards leave the box through TakeFromSafeBox, both on the way back to the knapsack and
 * on the way to the collection.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

public sealed partial class RepositoryProxy
{
    public const int SafeBoxSlotCount = 3;

    public TreasureData Treasure => repositoryModel.Treasure;

    /// <summary>Moves one treasure of a knapsack entry into the first open, empty slot; false when there is none.</summary>
    public bool SendTreasureToSafeBox(CardData card, Vector2 pos)
    {
        if (Knapsack.IndexOfCard(card) < 0)
        {
            return false;
        }

        for (var i = 0; i < SafeBoxSlotCount; i++)
        {
            if (!Treasure.SafeLock[i] && Treasure.SafeBox[i].Id == 0)
            {
                Treasure.SafeBox[i] = TakeOne(card);
                Treasure.SafeBox[i].FlyFromPos = ToPositionText(pos);
                AnnounceSafeBoxChanged();
                return true;
            }
        }

        Screens.ShowBanner("保险箱放不下了~");
        return false;
    }

    /// <summary>
    /// An empty slot does nothing and sends no event. The lock is not checked here, and an index
    /// outside the box throws.
    /// </summary>
    public void SendTreasureBackToPlayer(int index, Vector2 pos)
    {
        if (TakeFromSafeBox(index) is { } card)
        {
            card.FlyFromPos = ToPositionText(pos);
            AddCard_PlayerKnapsack(card, refreshRightNow: false, CardChannel.None);
            AnnounceSafeBoxChanged();
        }
    }

    /// <summary>Empties the box and leaves only its first slot open.</summary>
    public void ResetSafeBox()
    {
        for (var i = 0; i < SafeBoxSlotCount; i++)
        {
            Treasure.SafeBox[i].Id = 0;
            Treasure.SafeLock[i] = i > 0;
        }
    }

    public void UnlockSafeBoxLock() => (Treasure.SafeLock[1], Treasure.SafeLock[2]) = (false, false);

    /// <summary>The safe box always comes home; the knapsack's treasures only after a win.</summary>
    public void SendTreasureFromSafeBoxToCollections(bool isWin)
    {
        // Lazy: each slot is emptied only when the loop reaches it, so a second pass would find
        // nothing. The knapsack's treasures are listed but not removed from the knapsack here.
        var boxed = Enumerable.Range(0, SafeBoxSlotCount).Select(TakeFromSafeBox).OfType<CardData>();
        foreach (var card in isWin ? boxed.Concat(FindCards_Treasure()) : boxed)
        {
            AddCard_TreasureCollection(card);
        }
    }

    public void AddCard_TreasureCollection(CardData card)
    {
        Treasure.PlayerCollections.AddOrStack(card);
        Treasure.NewCollectionAdded = true;
    }

    /// <summary>
    /// Taking 2 from a stack of 3 leaves 1; taking 3 or more drops the entry.
    /// </summary>
    public void RemoveCard_TreasureCollection(CardData card, int count)
    {
        card.StackingCount -= count;
        if (card.StackingCount <= 0)
        {
            Treasure.PlayerCollections.Remove(card);
        }
    }

    private static void AnnounceSafeBoxChanged()
    {
        EventManager.SendEvent(EventConstant.SafeBoxSlot_Refresh);
        EventManager.SendEvent(EventConstant.RefreshOnSafeBox);
    }

    private CardData? TakeFromSafeBox(int index)
    {
        var slot = Treasure.SafeBox[index];
        if (slot.Id == 0)
        {
            return null;
        }

        // The slot object stays in the box, marked empty, and the caller gets a clone.
        slot.Id = 0;
        return slot.ClonE();
    }
}
