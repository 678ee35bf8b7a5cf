using static Campfire.Framework.CoreCommonUtil;

namespace Campfire.Game;

// Card names, turns, combinations, auras and the cards of the preparation screen.
public sealed partial class RofManagerConfig
{
    private const string UnknownCardName = "？";
    private const string NoPlacement = "null";

    // Maps of reference types, whose code the runtime brings compiled; one of tuples it would compile at the first start.
    private readonly Dictionary<int, CardTurn> CardTurnByRottenFinder = [];
    private readonly Dictionary<int, CardTurn> CardTurnByFrozenFinder = [];
    private readonly Dictionary<int, CardTurn> CardTurnByGrownFinder = [];
    private readonly Dictionary<string, Dictionary<string, string>> combineNameFinder = []; // holder, then held card
    private readonly Dictionary<string, Dictionary<string, RofCombineNameRow>> combineTransInfoFinder = [];

    private readonly Dictionary<int, RofAuraCardRow> AuraCardFinder = [];

    /// <summary>Card name to card id; "无" gives 0.</summary>
    public Dictionary<string, int> CardFinder { get; } = [];

    /// <summary>The (card id, count) pairs of each zone of the preparation screen.</summary>
    public Dictionary<int, List<Vector2Int>> CardIdAndNumByZoom { get; } = [];

    /// <summary>The id of a card. An unknown name gives 0 and is logged with <paramref name="place"/>.</summary>
    public int FindCard(string name, string place)
    {
        if (!CardFinder.TryGetValue(name, out var cardId))
        {
            Log.Error($"卡牌不存在：{name},{place}");
        }

        return cardId;
    }

    /// <summary>As <see cref="FindCard"/>, naming the row only when the card is unknown.</summary>
    internal int FindCardOfRow(string name, string table, int rowId) =>
        CardFinder.TryGetValue(name, out var cardId) ? cardId : FindCard(name, $"{table}{rowId}");

    public string GetCardName(int cardId) => RofCardTable.GetDataByID(cardId)?.name ?? "";

    /// <summary>
    /// The card's turn among the kinds in the mask; Frozen wins over Grown, and Grown over Rotten.
    /// A target of 0 means that no card takes its place.
    /// </summary>
    public (int TargetId, int Count, string Message, CardTurnType Turn) GetCardTurnInfo(int cardId, CardTurnType type)
    {
        foreach (var kind in (ReadOnlySpan<CardTurnType>)[CardTurnType.Frozen, CardTurnType.Grown, CardTurnType.Rotten])
        {
            if (type.HasFlag(kind) && GetTurnFinder(kind)!.TryGetValue(cardId, out var turn))
            {
                return (turn.TargetId, turn.Count, turn.Message, kind);
            }
        }

        return (0, 0, "", CardTurnType.Rotten);
    }

    /// <summary>The name shown for a card, alone or holding another.</summary>
    public string GetCardCombineName(int aId, int slotBId)
    {
        var name = RofCardTable[aId].name;
        if (slotBId != 0 && FindCombination(combineNameFinder, name, GetCardName(slotBId)) is { } combined)
        {
            name = combined;
        }

        return SaveDataUtil.RemoveSuffix(name);
    }

    public string GetCardCombineName(CardData? card) =>
        card is null or { SettingId: 0 } ? UnknownCardName : GetCardCombineName(card.SettingId, card.Slot?.SettingId ?? 0);

    /// <summary>The hand placement texts of a card and of the card that it holds.</summary>
    public (string Card, string SlotCard) GetCombineSlotCardTransInfo(int aId, int slotBId, bool isRightHand)
    {
        var card = RofCardTable[aId];
        if (slotBId != 0 && FindCombination(combineTransInfoFinder, card.name, GetCardName(slotBId)) is { } placement)
        {
            return isRightHand
                ? (placement.transAOnRightHand, placement.transBOnRightHand)
                : (placement.transAOnLeftHand, placement.transBOnLeftHand);
        }

        return (isRightHand ? card.transOnRightHand : card.transOnLeftHand, NoPlacement);
    }

    public string GetPrepareCardDesByCardId(string cardName) =>
        RofPrepareCardTable.Rows.FirstOrDefault(row => row.name == cardName)?.des ?? "";

    public RofAuraCardRow? FindAuraCard(int cardId) => AuraCardFinder.GetValueOrDefault(cardId);

    private void InitCardRof()
    {
        foreach (var row in RofCardTable.Rows)
        {
            CardFinder.Add(row.name, row.ID);
        }

        CardFinder.Add(CommonConstant.NoCardName, 0);
        foreach (var row in RofCardTable.Rows.Where(row => !IsNull(row.turnTypeAndTo)))
        {
            AddTurns(row);
        }
    }

    private void AddTurns(RofCardRow row)
    {
        var turns = row.turnTypeAndTo.Replace('：', ':').Split(ListSeparator);
        var messages = row.turnDes.Split(ListSeparator);
        for (var i = 0; i < turns.Length; i++)
        {
            if (turns[i].Split(':') is not [var kind, var target, var count, ..] || i >= messages.Length)
            {
                throw new InvalidDataException($"The turn \"{turns[i]}\" of {row.name} needs a kind, target, count and message");
            }

            GetTurnFinder(kind.ToEnum<CardTurnType>())?.Add(row.ID, new CardTurn(CardFinder[target], ToInt32(count), messages[i]));
        }
    }

    private Dictionary<int, CardTurn>? GetTurnFinder(CardTurnType kind) => kind switch
    {
        CardTurnType.Rotten => CardTurnByRottenFinder,
        CardTurnType.Grown => CardTurnByGrownFinder,
        CardTurnType.Frozen => CardTurnByFrozenFinder,
        _ => null,
    };

    private void InitCombineNameRof()
    {
        foreach (var row in RofCombineNameTable.Rows)
        {
            GetOrCreate(combineNameFinder, row.nameA).Add(row.slotNameB, row.resNameC);
            GetOrCreate(combineTransInfoFinder, row.nameA).Add(row.slotNameB, row);
        }
    }

    private static T? FindCombination<T>(Dictionary<string, Dictionary<string, T>> finder, string holder, string held)
        where T : class => finder.TryGetValue(holder, out var byHeld) ? byHeld.GetValueOrDefault(held) : null;

    private void InitPrepareCardRof()
    {
        foreach (var row in RofPrepareCardTable.Rows)
        {
            GetOrCreate(CardIdAndNumByZoom, row.zoom).Add(new(FindCard(row.name, $"初始装备表:{row.ID}"), row.num));
        }
    }

    private void InitAuraCardRof()
    {
        foreach (var row in RofAuraCardTable.Rows)
        {
            AuraCardFinder.Add(FindCard(row.name, $"AuraCard{row.ID}"), row);
        }
    }
}
