using static Campfire.Framework.CoreCommonUtil;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The cards of the day. Where a card has several rows, its calmness is the first row's and the rest the last row's.
public sealed partial class RofManagerConfig
{
    private const int NotPickable = -1;

    // Keyed by numbers and holding reference types, whose code the runtime brings compiled: a map keyed by an enumeration,
    // or of floats or tuples, and a query over them, are code of their own, compiled at the first start or the first night.
    private readonly Dictionary<int, int> todayCardIdAndFailableTimes = [];
    private readonly Dictionary<int, TodayCardTag[]> todayCardIdAndTags = []; // of all the card's rows, repeats kept
    private readonly Dictionary<int, List<TodayCardChance>> todayCardIdAndWeightFinder = []; // by size class
    private readonly Dictionary<string, int> todayCardNameAndWeightFinder = [];
    private readonly Dictionary<string, TodayCardChance> todayCardNameAndPopularityFinder = [];
    private readonly Dictionary<string, TodayCardChance> todayCardHabitatFinder = [];

    /// <summary>The (card id, weight) candidates of one size class on a day, with the streamer's luck added.</summary>
    public List<Vector2Int> GetTodayCardIdAndWeight(TodayCardType type, int dayIndex)
    {
        var candidates = new List<Vector2Int>();
        foreach (var chance in todayCardIdAndWeightFinder.GetValueOrDefault((int)type) ?? [])
        {
            if (chance.Days.X <= dayIndex && dayIndex <= chance.Days.Y)
            {
                var (weight, tags) = (chance.Weight, todayCardIdAndTags[chance.CardId]);
                for (var i = 0; i < tags.Length; i++)
                {
                    weight += GetLuck(tags[i]);
                }

                candidates.Add(new(chance.CardId, weight));
            }
        }

        return candidates;
    }

    /// <summary>Draws a size class and then a card of it, <paramref name="capacity"/> times. A card may repeat.</summary>
    public List<int> RandomTodayCardsIds(int dayIndex, int capacity)
    {
        // Indexed by the size class's number.
        List<Vector2Int>[] candidates =
        [
            GetTodayCardIdAndWeight(TodayCardType.Small, dayIndex),
            GetTodayCardIdAndWeight(TodayCardType.Middle, dayIndex),
            GetTodayCardIdAndWeight(TodayCardType.Large, dayIndex),
        ];
        var sizeWeights = GetSizeWeights(dayIndex).FindAll(size => candidates[size.X].Count > 0);
        var cardIds = new List<int>();
        for (var i = 0; i < capacity; i++)
        {
            if (DrawByWeight(sizeWeights) is { } size && DrawByWeight(candidates[size]) is { } cardId and not 0)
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
        todayCardNameAndPopularityFinder.GetValueOrDefault(GetCardName(cardStId))?.Popularity ?? 0;

    public (AreaType Area, bool IsOnLand) FindTodayCardHabitat(string cardName) =>
        todayCardHabitatFinder.GetValueOrDefault(cardName) is { } chance ? (chance.Area, chance.IsOnLand) : (AreaType.Forest, true);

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

    /// <summary>An array, since a list of an enumeration is code that the start would have to compile first.</summary>
    private void AddTags(int cardId, string[] names)
    {
        todayCardIdAndTags.TryGetValue(cardId, out var earlier);
        var (tags, at) = (new TodayCardTag[(earlier?.Length ?? 0) + names.Length], earlier?.Length ?? 0);
        earlier?.CopyTo(tags, 0);
        foreach (var name in names)
        {
            tags[at++] = name.ToEnum<TodayCardTag>();
        }

        todayCardIdAndTags[cardId] = tags;
    }

    private void InitTodayCardRof()
    {
        foreach (var row in RofTodayCardTable.Rows)
        {
            var cardId = FindCard(row.name, $"每日随机事件{row.ID}");
            var chance = new TodayCardChance(row, cardId, ToVector2Int(row.fromDayTo.Replace('，', ',')));
            GetOrCreate(todayCardIdAndWeightFinder, (int)row.type.ToEnum<TodayCardType>()).Add(chance);
            todayCardIdAndFailableTimes.TryAdd(cardId, row.failbleTimes);
            AddTags(cardId, row.tags.Split(ListSeparator));

            todayCardNameAndWeightFinder[row.name] = row.weight;
            todayCardNameAndPopularityFinder[row.name] = chance;
            if (RofCardTable.GetDataByID(FindCard(row.name, "TodayCard")) is { } card && !IsNull(card.rareVersion))
            {
                todayCardNameAndPopularityFinder[card.rareVersion] = chance;
            }

            todayCardHabitatFinder[row.name] = chance;
        }
    }
}
