using Google.Protobuf.Collections;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// A knapsack card on the bench is a copy split off its stack. An area card is the very record of its slot.
public sealed partial class RepositoryProxy
{
    public const int BenchSlotCount = 2;

    private const int PushesBeforeOfferingHold = 3;

    private int recentCraftingCardStId;
    private int recentCraftingCardTimes;
    private float recentCraftingCardDuration;

    /// <summary>A new list of the two slots; an empty one has id 0.</summary>
    public List<CardData> CraftingCards => [.. Bench];

    public bool CraftingKnapsackIsFull { get; private set; }

    public bool CraftingKnapsackIsEmpty { get; private set; }

    /// <summary>The one card on the bench holds another.</summary>
    public bool CraftingKnapsackIsSplittable => BenchHoldsOneCard && Bench.Any(slot => slot.Slot is not null);

    private RepeatedField<CardData> Bench => repositoryModel.CraftCards;

    private bool BenchHoldsOneCard => !CraftingKnapsackIsFull && !CraftingKnapsackIsEmpty;

    public CardData? GetFailableLimitedMaterial() => Bench.FirstOrDefault(slot => slot is { Id: not 0, Calmness: > 0 });

    /// <summary>Whether this knapsack card would make, or grow, a recipe with what is on the bench.</summary>
    public bool IsAbleToCraft(CardData card)
    {
        if (CraftingKnapsackIsEmpty)
        {
            return false;
        }

        var matchesSlot = Bench.Any(card.IsEqualTo);
        if (BenchHoldsOneCard)
        {
            return (matchesSlot && CanStackOnBench(card)) || Tables.IsAbleToCraft(Bench.First(slot => slot.Id != 0), card, 0, 0);
        }

        return CanStackOnBench(card) ? matchesSlot : FindSlotToHold(card) >= 0;
    }

    /// <summary>Puts a card on the bench: into a free slot, onto a stack, or into a bench card. False when it is refused.</summary>
    public bool AddCard_Crafting(CardData card, Vector2 fromWhere)
    {
        var isFromKnapsack = card.IsIn(CardPackageType.Player);
        if (isFromKnapsack && Knapsack.IndexOfCard(card) < 0)
        {
            // A view that outlived its entry must not conjure up another card.
            return false;
        }

        CheckAndPutExistedNonPlayerCardBack(card);
        if (CraftingKnapsackIsFull)
        {
            return isFromKnapsack ? AddCard_ToFullBench(card, fromWhere) : Refuse();
        }

        return isFromKnapsack && BenchHoldsOneCard && Bench.Any(card.IsEqualTo) && CanStackOnBench(card)
            ? AddCard_MultipleCrafting(card, fromWhere)
            : AddCard_ToFreeSlot(card, fromWhere);
    }

    /// <summary>The bench holds at most one area card, so the next one sends it home.</summary>
    public void CheckAndPutExistedNonPlayerCardBack(CardData card)
    {
        if (!card.IsIn(CardPackageType.Player))
        {
            PutAreaCardsBack();
        }
    }

    /// <summary>Takes a card off the bench, back to where it came from.</summary>
    public void RemoveCard_PutToCraftCardBack(CardData card, bool isAutoBack)
    {
        var wasOnBench = RemoveCard_FromCraft(card);
        AnnounceRecipeChanged(byHand: !isAutoBack);
        if (card.IsIn(CardPackageType.Today) || card.IsIn(CardPackageType.Area))
        {
            if (wasOnBench)
            {
                ReturnKnapsackUnits(card);
            }

            ClearCraftTargetPos();
        }
        else if (wasOnBench && card.IsIn(CardPackageType.Player))
        {
            AddCard_PlayerKnapsack(card, refreshRightNow: false, CardChannel.None);
        }
    }

    /// <summary>Empties the card's slot; false when it was not on the bench.</summary>
    public bool RemoveCard_FromCraft(CardData card)
    {
        RecordCraftingCardRecently(0, 0);
        var index = Bench.IndexOfCard(card);
        if (index < 0)
        {
            return false;
        }

        Bench[index] = new CardData();
        SetCraftMatIsFullOrEmpty();
        EventManager.SendEvent(EventConstant.RoleView_OnCraftChanged);
        return true;
    }

    /// <summary>Uses a bench card up, which also empties the area slot that it lay in.</summary>
    public void RemoveCard_DeleteFromCraft(CardData card)
    {
        RemoveCard_FromCraft(card);
        (card.Id, card.KnapsackUnits) = (0, 0);
    }

    public void DeFocusAndReturnAllCraftingCard()
    {
        foreach (var slot in CraftingCards)
        {
            RemoveCard_PutToCraftCardBack(slot, isAutoBack: true);
        }
    }

    public void SetCraftTargetPos(Vector2 pos) => repositoryModel.AreaCardPos = ToPositionText(pos);

    public void ClearCraftTargetPos() => repositoryModel.AreaCardPos = "";

    /// <summary>Where the craft happens: at the area card on the bench, else at the streamer.</summary>
    public Vector2 GetCraftTargetPos() => CoreCommonUtil.IsNull(repositoryModel.AreaCardPos)
        ? EventManager.SendMassage(EventConstant.GetRolePos)?.GetValue<Vector2>(0) ?? Vector2.Zero
        : CoreCommonUtil.ToVector2(repositoryModel.AreaCardPos);

    private static bool IsStackableKind(CardData card) => CoreCommonUtil.ToBool(CardRow(card.SettingId).craftingStackable);

    private static void AnnounceRecipeChanged(bool byHand)
    {
        EventManager.SendEvent(EventConstant.SurvivalRole_RefreshOnChangeWithCraft, byHand);
        EventManager.SendEvent(EventConstant.CraftPanel_RefreshOnChangeWithCraft, byHand);
    }

    private bool AddCard_ToFreeSlot(CardData card, Vector2 fromWhere)
    {
        var placed = card;
        if (card.IsIn(CardPackageType.Player))
        {
            placed = TakeOne(card);
            placed.FlyFromPos = ToPositionText(fromWhere);
        }
        else
        {
            SetCraftTargetPos(fromWhere);
            placed.StackingCount = 1;
        }

        var index = Bench[0].Id == 0 ? 0 : 1;
        Bench[index] = placed;
        SetCraftMatIsFullOrEmpty();
        AnnounceAdded(index, isHeldCard: false);
        AnnounceKnapsackAndPose();
        RecordCraftingCardRecently(card.SettingId, card.Durability);
        return true;
    }

    private bool AddCard_ToFullBench(CardData card, Vector2 fromWhere)
    {
        if (Bench.Count(slot => slot.SettingId == card.SettingId) == 1 && IsStackableKind(card))
        {
            return AddCard_MultipleCrafting(card, fromWhere);
        }

        return card.Slot is null && FindSlotToHold(card) is >= 0 and var index
            ? AddCard_QuickToCraftSlot(index, card, fromWhere)
            : Refuse();
    }

    private bool AddCard_MultipleCrafting(CardData card, Vector2 fromWhere)
    {
        var isTrap = card.CardIsType(CardType.Trap) || card.CardIsType(CardType.TrapSet);
        var stack = Bench.FirstOrDefault(slot => slot.Id != 0 && slot.IsEqualTo(card));
        if (isTrap || stack is null || !CanStackOnBench(card))
        {
            return Refuse();
        }

        RemoveCard_PlayerKnapsack(card);
        stack.StackingCount++;
        if (!stack.IsIn(CardPackageType.Player))
        {
            // The stack of an area card is its slot's own record, which stays in the area; these units go back.
            stack.KnapsackUnits++;
            EventManager.SendEvent(EventConstant.OnAreaCardChanged);
        }

        stack.FlyFromPos = ToPositionText(fromWhere);
        EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
        AnnounceAdded(Bench.IndexOfCard(stack), isHeldCard: false);
        RecordCraftingCardRecently(card.SettingId, card.Durability);
        return true;
    }

    private bool AddCard_QuickToCraftSlot(int index, CardData card, Vector2 fromWhere)
    {
        var holder = Bench[index];
        holder.Slot = TakeOne(card);
        holder.FlyFromPos = ToPositionText(fromWhere);
        AnnounceAdded(index, isHeldCard: true);
        if (holder.IsIn(CardPackageType.Area))
        {
            EventManager.SendEvent(EventConstant.OnAreaCardChanged);
        }

        AnnounceKnapsackAndPose();
        RecordCraftingCardRecently(0, 0);
        return true;
    }

    /// <summary>
    /// Of an area card's stack, the units that were pushed from the knapsack go back to it; the area keeps its own.
    /// Called whenever the card leaves the bench: put back, sent home by the night, or run off at its last try.
    /// </summary>
    public void ReturnKnapsackUnits(CardData card)
    {
        var units = Math.Min(card.KnapsackUnits, card.StackingCount - 1);
        card.KnapsackUnits = 0;
        if (units <= 0)
        {
            return;
        }

        card.StackingCount -= units;
        var back = card.NewLentUnits(units);
        back.FlyFromPos = repositoryModel.AreaCardPos;
        AddCard_PlayerKnapsack(back, refreshRightNow: false, CardChannel.None);
        EventManager.SendEvent(EventConstant.OnAreaCardChanged);
    }

    private void PutAreaCardsBack()
    {
        foreach (var slot in CraftingCards.Where(slot => slot.Id != 0 && !slot.IsIn(CardPackageType.Player)))
        {
            RemoveCard_PutToCraftCardBack(slot, isAutoBack: true);
        }
    }

    private bool Refuse()
    {
        Screens.ShowBanner("工作台放不下啦~");
        RecordCraftingCardRecently(0, 0);
        return false;
    }

    private CardData TakeOne(CardData entry)
    {
        RemoveCard_PlayerKnapsack(entry);
        var one = entry.ClonE();
        one.StackingCount = 1;
        return one;
    }

    /// <summary>Both the card and the bench's recipe must allow it. A pair that can only fail does not stack.</summary>
    private bool CanStackOnBench(CardData card) =>
        IsStackableKind(card)
        && Tables.GetAccessableCraftRows(Bench[0], Bench[1]) is ([var recipe, ..], _, _)
        && CoreCommonUtil.ToBool(CraftRow(recipe).craftingStackable);

    /// <summary>The bench slot whose card makes a recipe by holding this one; -1 for none.</summary>
    private int FindSlotToHold(CardData card) =>
        Tables.IsAbleToCraft(Bench[0], Bench[1], card.SettingId, 0) ? 0
        : Tables.IsAbleToCraft(Bench[0], Bench[1], 0, card.SettingId) ? 1
        : -1;

    private void AnnounceAdded(int index, bool isHeldCard)
    {
        EventManager.SendEvent(EventConstant.RefreshOnCardAddedToCraft, Bench[index], index, isHeldCard);
        AnnounceRecipeChanged(byHand: true);
    }

    private void AnnounceKnapsackAndPose()
    {
        if (BenchHoldsOneCard)
        {
            EventManager.SendEvent(EventConstant.SetCardPackageFilterType, CommonConstant.CardType_All);
        }
        else
        {
            EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
        }

        EventManager.SendEvent(EventConstant.RoleView_OnCraftChanged);
    }

    private void SetCraftMatIsFullOrEmpty()
    {
        CraftingKnapsackIsFull = Bench[0].Id != 0 && Bench[1].Id != 0;
        CraftingKnapsackIsEmpty = Bench[0].Id == 0 && Bench[1].Id == 0;
    }

    /// <summary>Counts pushes of one card in a row, to offer the hold-to-push button; kind 0 withdraws it.</summary>
    private void RecordCraftingCardRecently(int cardSettingId, float cardDuration)
    {
        var isRepeat = cardSettingId == recentCraftingCardStId && CoreCommonUtil.IsEqual(cardDuration, recentCraftingCardDuration);
        if (!isRepeat)
        {
            (recentCraftingCardStId, recentCraftingCardDuration, recentCraftingCardTimes) = (cardSettingId, cardDuration, 0);
        }

        if (cardSettingId == 0 || ++recentCraftingCardTimes == PushesBeforeOfferingHold)
        {
            EventManager.SendEvent(EventConstant.CraftPanel_PushingCraftMats, recentCraftingCardStId, recentCraftingCardDuration);
        }
    }

    /// <summary>The file holds an area card on the bench twice; after loading, the two become one record again.</summary>
    private void RelinkBenchToAreas()
    {
        var areaSlots = AreaSlots.ToList();
        for (var i = 0; i < BenchSlotCount; i++)
        {
            if (areaSlots.IndexOfCard(Bench[i]) is >= 0 and var index)
            {
                Bench[i] = areaSlots[index];
            }
        }

        SetCraftMatIsFullOrEmpty();
    }
}
