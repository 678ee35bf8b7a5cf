using static Campfire.Framework.CoreCommonUtil;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The audience's airdrop offers.
public sealed partial class RofManagerConfig
{
    // By airdrop and then by quality. Keyed by the quality's number: a map keyed by an enumeration is code of its own,
    // compiled at the first start.
    private readonly Dictionary<int, Dictionary<int, List<Vector2Int>>> CardAndNumPoolQualityClassifiedByAccessIndex = [];

    /// <summary>
    /// Up to <paramref name="num"/> different (card id, count) offers from one airdrop's pool.
    /// A turn that draws a quality with nothing left to offer adds nothing.
    /// </summary>
    public List<Vector2Int> GetRandomAirdropCards(int index, int num, ICollection<string> bannedQuality, ICollection<int> bannedCard)
    {
        var qualityWeights = Enum.GetValues<CardQuality>()
            .Where(quality => !bannedQuality.Contains(quality.ToString()))
            .Select(quality => new Vector2Int((int)quality, AirdropCardQualityWeight(quality)))
            .ToList();
        var pools = CardAndNumPoolQualityClassifiedByAccessIndex.GetValueOrDefault(index);
        var offers = new List<Vector2Int>();
        for (var turn = 0; turn < num && DrawByWeight(qualityWeights) is { } quality; turn++)
        {
            var candidates = pools?.GetValueOrDefault(quality)
                ?.FindAll(offer => !offers.Contains(offer) && !bannedCard.Contains(offer.X) && MeetsAirdropConditions(offer));
            if (candidates is { Count: > 0 })
            {
                offers.Add(DrawUniformly(candidates));
            }
        }

        return offers;
    }

    /// <summary>The first airdrop row of a card, whatever its count.</summary>
    public RofAirdropCardRow? FindAirDropByCardIdAndNum(int id, int num)
    {
        var name = GetCardName(id);
        var airdrop = RofAirdropCardTable.Rows.FirstOrDefault(row => row.name == name);
        if (airdrop is null)
        {
            Screens.ShowError($"没有这样的空投：{name}，{num}");
        }

        return airdrop;
    }

    private static int AirdropCardQualityWeight(CardQuality quality) => quality switch
    {
        CardQuality.Normal => 45,
        CardQuality.Rare => 35,
        CardQuality.Unique => 20,
        _ => throw new ArgumentOutOfRangeException(nameof(quality), quality, "There is no such quality"),
    };

    private bool MeetsAirdropConditions(Vector2Int offer) =>
        FindAirDropByCardIdAndNum(offer.X, offer.Y) is { } row
        && (IsNull(row.conditions) || row.conditions.Split('，').Any(name => PlayerHolds(FindCard(name, "AirDrop"))));

    private void InitAirdropCardRof()
    {
        foreach (var row in RofAirdropCardTable.Rows)
        {
            var pools = GetOrCreate(CardAndNumPoolQualityClassifiedByAccessIndex, row.index);
            GetOrCreate(pools, (int)row.quality.ToEnum<CardQuality>()).Add(new(FindCard(row.name, $"空投表:{row.ID}"), row.num));
        }
    }
}
