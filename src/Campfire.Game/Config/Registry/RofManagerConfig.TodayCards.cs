using static Campfire.Framework.CoreCommonUtil;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The cards of the day. Where a card has several rows, its calmness is the first row's and the rest the last row's.
public sealed partial class RofManagerConfig
{
    private const int NotPickable = -1;

    private readonly Dictionary<int, int> todayCardIdAndFailableTimes = [];
    private readonly Dictionary<int, List<TodayCardTag>> todayCardIdAndTags = [];
    // Keyed by the member's number: a map keyed by an enumeration is code of its own, compiled at the first start.
    private readonly Dictionary<int, List<(Vector2Int IdAndWeight, Vector2Int Days)>> todayCardIdAndWeightFinder = [];
    private readonly Dictionary<string, int> todayCardNameAndWeightFinder = [];
    private readonly Dictionary<string, RofTodayCardRow> todayCardNameAndPopularityFinder = []; // a map of floats is compiled
    private readonly Dictionary<string, (AreaType Area, bool IsOnLand)> todayCardHabitatFinder = [];

    /// <summary>The (card id, weight) candidates of one size class on a day, with the streamer's luck added.</summary>
    public List<Vector2Int> GetTodayCardIdAndWeight(TodayCardType type, int dayIndex) =>
    [
        .. from entry in todayCardIdAndWeightFinder.GetValueOrDefault((int)type) ?? []
           where entry.Days.X <= dayIndex && dayIndex <= entry.Days.Y
           let cardId = entry.IdAndWeight.X
           select new Vector2Int(cardId, entry.IdAndWeight.Y + todayCardIdAndTags[cardId].Sum(GetLuck)),
    ];

    /// <summary>Draws a size class and then a card of it, <paramref name="capacity"/> times. A card may repeat.</summary>
    public List<int> RandomTodayCardsIds(int dayIndex, int capacity)
    {
        var candidates = Enum.GetValues<TodayCardType>().ToDictionary(size => size, size => GetTodayCardIdAndWeight(size, dayIndex));
        var sizeWeights = GetSizeWeights(dayIndex).FindAll(size => candidates[(TodayCardType)size.X].Count > 0);
        var cardIds = new List<int>();
        for (var i = 0; i < capacity; i++)
        {
            if (DrawByWeight(sizeWeights) is { } size && DrawByWeight(candidates[(TodayCardType)size]) is { } cardId and not 0)
            {
                cardIds.Add(cardId);
            }
            else
            {
                Log.Error($"随机不到今日事件:{dayIndex}，请检查表格");
            }
        }

        return cardIds;
    }

    public int FindTodayCardWeight(string cardName) => todayCardNameAndWeightFinder.GetValueOrDefault(cardName);

    /// <summary>A rare version is worth as much as the card that it replaces.</summary>
    public float FindTodayCardPopularity(int cardStId) =>
        todayCardNameAndPopularityFinder.GetValueOrDefault(GetCardName(cardStId))?.popularity ?? 0;

    public (AreaType Area, bool IsOnLand) FindTodayCardHabitat(string cardName) =>
        todayCardHabitatFinder.GetValueOrDefault(cardName, (AreaType.Forest, true));

    /// <summary>How many failed tries a card of the day puts up with; −1 for any other card.</summary>
    public int GetPickFailableTimes(int cardId) => todayCardIdAndFailableTimes.GetValueOrDefault(cardId, NotPickable);

    private static int GetLuck(TodayCardTag tag) => tag switch
    {
        TodayCardTag.Fish => Role.GetModVal(CardMod.IncreaseTodayWeightWithFish),
        TodayCardTag.Seal => Role.GetModVal(CardMod.IncreaseTodayWeightWithSeal),
        TodayCardTag.Bear => Role.GetModVal(CardMod.IncreaseTodayWeightWithBear),
        TodayCardTag.TongueFish => Role.GetModVal(CardMod.IncreaseTodayWeightWithTongueFish),
        _ => 0,
    };

    private List<Vector2Int> GetSizeWeights(int dayIndex) => RofDayIndexTable.GetDataByID(dayIndex) is { } day
        ?
        [
            new((int)TodayCardType.Large, day.large + Role.GetModVal(CardMod.IncreaseTodayWeightWithLarge)),
            new((int)TodayCardType.Middle, day.middle),
            new((int)TodayCardType.Small, day.small),
        ]
        : [];

    private void InitTodayCardRof()
    {
        foreach (var row in RofTodayCardTable.Rows)
        {
            var sizeClass = GetOrCreate(todayCardIdAndWeightFinder, (int)row.type.ToEnum<TodayCardType>());
            var cardId = FindCard(row.name, $"每日随机事件{row.ID}");
            sizeClass.Add((new(cardId, row.weight), ToVector2Int(row.fromDayTo.Replace('，', ','))));
            todayCardIdAndFailableTimes.TryAdd(cardId, row.failbleTimes);
            GetOrCreate(todayCardIdAndTags, cardId).AddRange(row.tags.Split(ListSeparator).Select(EnumUtil.ToEnum<TodayCardTag>));
            todayCardNameAndWeightFinder[row.name] = row.weight;
            todayCardNameAndPopularityFinder[row.name] = row;
            if (RofCardTable.GetDataByID(FindCard(row.name, "TodayCard")) is { } card && !IsNull(card.rareVersion))
            {
                todayCardNameAndPopularityFinder[card.rareVersion] = row;
            }

            todayCardHabitatFinder[row.name] = (row.areaType.ToEnum<AreaType>(), ToBool(row.isOnLand));
        }
    }
}
