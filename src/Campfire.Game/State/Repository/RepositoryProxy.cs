using Google.Protobuf.Collections;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The cards of a run: knapsack, bench, areas, notices and treasures. Unless a member says so, the caller saves.</summary>
public sealed partial class RepositoryProxy(SaveData save)
{
    /// <summary>The position of a card that does not fly in.</summary>
    public static readonly Vector2 NoPosition = new(CoreCommonConstant.Val_Nil_PosZ, 0);

    private readonly SaveData saveData = save;
    private readonly RepositoryModel repositoryModel = save.RepositoryModel;

    /// <summary>A new list of the knapsack's own entries.</summary>
    public List<CardData> PlayerKnapsackCards => [.. Knapsack];

    public ulong CardAccessPublicIndex
    {
        get => repositoryModel.CardAccessPublicIndex;
        set => repositoryModel.CardAccessPublicIndex = value;
    }

    private RepeatedField<CardData> Knapsack => repositoryModel.PlayerCards;

    private IEnumerable<CardData> EntriesHoldingNothing => Knapsack.Where(card => card.Slot is null);

    public void Init() => RelinkBenchToAreas();

    public CardData? FindCard(int cardSettingId) => Knapsack.FirstOrDefault(card => card.SettingId == cardSettingId);

    public CardData? FindCard_EmptySlot(int cardSettingId, float duration) =>
        EntriesHoldingNothing.FirstOrDefault(
            card => card.SettingId == cardSettingId && CoreCommonUtil.IsEqual(card.Durability, duration));

    public CardData? FindCard_EmptySlot(string[] include) =>
        EntriesHoldingNothing.FirstOrDefault(card => include.Contains(NameOf(card)));

    public CardData? FindCard_EmptySlotAndFood(string[] exclude) =>
        EntriesHoldingNothing.FirstOrDefault(card => !exclude.Contains(NameOf(card)) && card.CardIsType(CardType.Food));

    /// <summary>The stack that a new card of this kind and durability joins.</summary>
    public CardData? FindCard_EmptySlotAndNonTrap(int cardSettingId, float durability = -1) =>
        FindCard_EmptySlot(cardSettingId, durability) is { } stack && !stack.CardIsType(CardType.TrapSet) ? stack : null;

    public List<CardData> FindCards_Treasure() => [.. EntriesHoldingNothing.Where(card => card.CardIsType(CardType.Treasure))];

    public List<CardData> FindCards_Aura() => [.. EntriesHoldingNothing.Where(card => card.CardIsType(CardType.Aura))];

    public List<CardData> GetAvailablePermanent() => [.. Knapsack.Where(card => card.CardIsType(CardType.Permanent))];

    /// <summary>Counts entries and held cards, not the sizes of stacks.</summary>
    public int GetCardTotalCount(int cardSettingId) => cardSettingId == 0
        ? 0
        : Knapsack.Count(card => card.SettingId == cardSettingId) + Knapsack.Count(card => card.Slot?.SettingId == cardSettingId);

    public bool CheckCardCountIsFull(int cardSettingId) => GetCardTotalCount(cardSettingId) >= CardRow(cardSettingId).limitedCount;

    /// <summary>Stacks the card or stores a copy of it. <paramref name="breakCard"/> stores what it holds as a card apart.</summary>
    public void AddCard_PlayerKnapsack(CardData card, bool refreshRightNow, CardChannel fromChannel, bool breakCard = false)
    {
        if (FilterSpecialCard(card, fromChannel))
        {
            return;
        }

        if (breakCard && DetachHeldCard(card) is { } held)
        {
            AddCard_PlayerKnapsack(card, refreshRightNow, fromChannel);
            AddCard_PlayerKnapsack(held, refreshRightNow, fromChannel);
            return;
        }

        Store(card, fromChannel).FlyFromPos = card.FlyFromPos;
        if (refreshRightNow)
        {
            EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
        }
    }

    /// <summary>Adds a card that flies in; the refresh also turns the knapsack's filter to it.</summary>
    public void AddCard_PlayerKnapsack(
        CardData card, Vector2 fromPos, bool refreshRightNow, CardChannel fromChannel, bool breakCard = false)
    {
        if (FilterSpecialCard(card, fromChannel))
        {
            return;
        }

        var filter = CardRow(card.SettingId).type.ToEnum<CardType>();
        if (breakCard && DetachHeldCard(card) is { } held)
        {
            AddCard_PlayerKnapsack(card, fromPos, refreshRightNow: false, fromChannel);
            AddCard_PlayerKnapsack(held, fromPos, refreshRightNow: false, fromChannel);
            filter = CommonConstant.CardType_All;
        }
        else
        {
            Store(card, fromChannel).FlyFromPos = ToPositionText(fromPos);
        }

        if (refreshRightNow)
        {
            EventManager.SendEvent(EventConstant.SetCardPackageFilterType, filter);
        }
    }

    public void AddCards_PlayerKnapsack(IEnumerable<CardData> cards, CardChannel fromChannel)
    {
        foreach (var card in cards)
        {
            AddCard_PlayerKnapsack(card, refreshRightNow: false, fromChannel);
        }

        EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
    }

    /// <summary>A run's start cards join as they are, without stacking or limits.</summary>
    public void FinishCardPickPreparation(IEnumerable<CardData> cards)
    {
        foreach (var card in cards)
        {
            AddCardToPlayer(card);
        }
    }

    /// <summary>Takes one card off a knapsack entry.</summary>
    public void RemoveCard_PlayerKnapsack(CardData card)
    {
        if (card.StackingCount < 2)
        {
            RemoveCardFromPlayer(card);
        }
        else
        {
            card.StackingCount--;
        }
    }

    public void RemoveCardSlot_Player(CardData card)
    {
        card.Slot = null;
        EventManager.SendEvent(EventConstant.OnPlayerHandedCardChanged);
    }

    public void RemoveCard_Player(CardData card) => card.Id = 0;

    public void RemoveCard_AreaToday(CardData card) => card.Id = 0;

    public void RemoveCard_AreaPermanent(CardData card) => card.Id = 0;

    /// <summary>Notices, areas and treasures stay.</summary>
    public void ClearAllCards()
    {
        repositoryModel.AirdropCards.Clear();
        repositoryModel.ReturnedCards.Clear();
        Knapsack.Clear();
        (Bench[0], Bench[1]) = (new CardData(), new CardData());
        SetCraftMatIsFullOrEmpty();
        ClearCraftTargetPos();
        CardAccessPublicIndex = 0;
    }

    internal static void ShowLimitReached(int cardSettingId) => Screens.ShowBanner(
        $"持有{Tables.GetCardCombineName(cardSettingId, 0)}的数量已经达到上限{CardRow(cardSettingId).limitedCount}啦~");

    private static string NameOf(CardData card) => Tables.GetCardName(card.SettingId);

    private static string ToPositionText(Vector2 position) => position.X == NoPosition.X ? "" : CoreCommonUtil.ToStringV2(position);

    private static CardData? DetachHeldCard(CardData card)
    {
        if (card.Slot is not { Id: not 0 } held)
        {
            return null;
        }

        card.Slot = null;
        return held;
    }

    /// <summary>Returns the entry that took the card. Whatever exceeds the kind's limit is lost.</summary>
    private CardData Store(CardData card, CardChannel channel)
    {
        var row = CardRow(card.SettingId);
        Profile.AchievementOnPlayerCardGet(channel, row.name, card.StackingCount);
        if (CheckCardCountIsFull(card.SettingId))
        {
            ShowLimitReached(card.SettingId);
        }

        var entry = card.Slot is null ? FindCard_EmptySlotAndNonTrap(card.SettingId, card.Durability) : null;
        if (entry is null)
        {
            entry = card.ClonE();
            entry.PackageType = (int)CardPackageType.Player;
            AddCardToPlayer(entry);
        }
        else
        {
            entry.StackingCount += card.StackingCount;
        }

        entry.StackingCount = Math.Min(entry.StackingCount, row.limitedCount);
        entry.AccessIndex = ++CardAccessPublicIndex;
        return entry;
    }

    /// <summary>The special egg never enters the knapsack: it opens, and true says that it has.</summary>
    private bool FilterSpecialCard(CardData card, CardChannel channel)
    {
        if (NameOf(card) != CardNames.SpecialEgg)
        {
            return false;
        }

        var (cards, messages) = Tables.GetCardsBySpecialEgg();
        AddCards_PlayerKnapsack(cards, channel);
        QueueNotices(cards.Select((found, i) =>
            Generator.NewCacheCard(null, found, messages.ElementAtOrDefault(i) ?? "", CardTurnType.Grown)));
        return true;
    }

    // Every entry comes and goes through these two, which keeps the modifier sums equal to what the knapsack holds.
    private void AddCardToPlayer(CardData card)
    {
        Knapsack.Add(card);
        Role.OnAuraCardAdded(card);
    }

    private void RemoveCardFromPlayer(CardData card, CardData? addedAs = null)
    {
        if (Knapsack.IndexOfCard(card) is >= 0 and var index)
        {
            Knapsack.RemoveAt(index);
            Role.OnAuraCardRemoved(addedAs ?? card);
        }
    }
}
