using static Campfire.Framework.CoreCommonUtil;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Cards that a craft turns up: the event pools, the magic box and the special egg.
public sealed partial class RofManagerConfig
{
    // Keyed by the member's number: a map keyed by an enumeration is code of its own, compiled at the first start.
    private readonly Dictionary<int, List<Vector2Int>> craftEventCardPool = [];
    private readonly Dictionary<string, string> craftEventCardEventToMsg = [];
    private readonly Dictionary<int, List<Vector2Int>> SpecialEggCardFinder = [];
    private readonly List<Vector2Int> SpecialEggCardIdAndWeight = [];
    private readonly HashSet<int> luckySpecialEggs = [];

    /// <summary>Draws the card that a card-finding event gives; card id 0 means nothing was found.</summary>
    public (int CardId, int Count, string Message) FindsCardByCraftEvent(EventType type, EventArg param)
    {
        if (type == EventType.MagicBox)
        {
            var (card, message) = GetCardByMagicBox(param.GetValue<int>(0));
            return (card?.SettingId ?? 0, card?.StackingCount ?? 0, message);
        }

        if (type == EventType.None)
        {
            return (0, 0, "");
        }

        if (!craftEventCardPool.TryGetValue((int)type, out var pool) || DrawByWeight(pool) is not { } drawnId)
        {
            Screens.ShowError($"不存在对应可获取奖励：{type}");
            return (0, 0, "");
        }

        var (cardId, text) = RollRareVersion(type, drawnId, craftEventCardEventToMsg[GetEventMessageKey(drawnId, type)]);
        return (cardId, param.Count > 0 ? param.GetValue<int>(0) : 1, text);
    }

    /// <summary>Draws a new card from the magic-box rows of this value; no card when none is left to give.</summary>
    public (CardData? Card, string Message) GetCardByMagicBox(int value)
    {
        var candidates = RofMagicBoxCardTable.Rows
            .Where(row => row.requiredValue == value && !(ToBool(row.isOnly) && PlayerHolds(FindMagicBoxCard(row))))
            .Select(row => new Vector2Int(row.ID, row.weight));
        if (DrawByWeight([.. candidates]) is not { } rowId)
        {
            return (null, "");
        }

        var prize = RofMagicBoxCardTable[rowId];
        return (NewPlayerCard(FindMagicBoxCard(prize), prize.num), prize.des);
    }

    /// <summary>Draws the new cards of one special egg, and its two lines of message.</summary>
    public (List<CardData> Cards, List<string> Messages) GetCardsBySpecialEgg()
    {
        var luck = Role.GetModVal(CardMod.IncreaseSpecialEggWeightWithLuckyPotion);
        var weights = SpecialEggCardIdAndWeight.ConvertAll(
            egg => luckySpecialEggs.Contains(egg.X) ? new Vector2Int(egg.X, egg.Y + luck) : egg);
        var row = RofSpecialEggCardTable[DrawByWeight(weights) ?? throw new InvalidDataException("There are no special eggs")];
        return (SpecialEggCardFinder[row.ID].ConvertAll(card => NewPlayerCard(card.X, card.Y)), [row.des_1, row.des_2]);
    }

    private static CardData NewPlayerCard(int cardId, int count) =>
        Generator.NewCard(cardId, CardPackageType.Player, count);

    /// <summary>By the event's number: a name would have the enumeration formatted, which is code compiled on first use.</summary>
    private static string GetEventMessageKey(int cardId, EventType type) => $"{cardId}_{(int)type}";

    private int FindMagicBoxCard(RofMagicBoxCardRow row) => FindCard(row.name, "MagicBox");

    private (int CardId, string Message) RollRareVersion(EventType type, int cardId, string message)
    {
        if (RateToBool(Role.RareVersionChance)
            && type is EventType.LargeRaffle or EventType.MiddleRaffle or EventType.SmallRaffle
            && RofCardTable.GetDataByID(cardId) is { } card
            && !IsNull(card.rareVersion))
        {
            return (FindCard(card.rareVersion, "CraftEvent`sRareCard"), message.Replace(card.name, card.rareVersion));
        }

        return (cardId, message);
    }

    private void InitCraftEvent()
    {
        foreach (var row in RofCraftEventTable.Rows)
        {
            var type = row.callEvent.ToEnum<EventType>();
            var cardId = FindCard(row.card, $"合成事件表{row.ID}");
            craftEventCardEventToMsg.Add(GetEventMessageKey(cardId, type), row.des);
            GetOrCreate(craftEventCardPool, (int)type).Add(new(cardId, row.weight));
        }
    }

    private void InitSpecialEggCardRof()
    {
        foreach (var row in RofSpecialEggCardTable.Rows)
        {
            var names = row.name.Split(ListSeparator);
            var counts = row.numbers.Split(ListSeparator);
            if (counts.Length < names.Length)
            {
                throw new InvalidDataException($"Special egg {row.ID} has fewer numbers than names");
            }

            SpecialEggCardIdAndWeight.Add(new(row.ID, row.weight));
            var cards = new List<Vector2Int>(names.Length);
            for (var i = 0; i < names.Length; i++)
            {
                cards.Add(new Vector2Int(FindCard(names[i], "SpecialEgg"), ToInt32(counts[i])));
            }

            SpecialEggCardFinder.Add(row.ID, cards);
            if (row.tag.ToEnum<SpecialEggTag>() == SpecialEggTag.LuckyPotion)
            {
                luckySpecialEggs.Add(row.ID);
            }
        }
    }
}
