/*
 * Holds the preferences that steer ThinkingBot: the kinds of work it may take up, the cards it
 * saves for and the airdrops it picks. The bot tries wishes from the first to the last and takes
 * the first that is due and affordable, so their order is their priority.
 */
namespace Campfire.Tools;

/// <summary>What sets one thinking player apart from another. Wishes and airdrops are in order of preference.</summary>
internal sealed record Style(Way[] Ways, Wish[] Wishes, string[] Airdrops, string? StartsWith = null)
{
    private const int Frost = DaySteps.FirstWinterDay;

    /// <summary>
    /// Static initializers run from top to bottom, so the shared lists must stay above the styles
    /// that spread them; further down they would still be null at that point.
    /// </summary>
    private static readonly Wish[] Comforts =
    [
        new("皮袄", Until: 45),
        new("羽绒被", Until: 45),
        new("暖石", From: Frost, Budget: 30),
        new("木头", Count: 7, From: Frost - 3, Until: Frost - 1),
        new("碎石", Count: 6, From: Frost - 2, Until: Frost - 1),
    ];

    private static readonly Wish[] Weapons = [new("复合弓", Until: 11, Budget: 20), new("三叉戟", Until: 11, Budget: 20)];
    private static readonly Wish Rod = new("鱼竿", Until: Frost - 1);

    private static readonly string[] GoodForAll =
        ["暖炉", "干肉饼", "四叶草", "睡袋", "罐头", "冰镐", "粗盐", "奶茶壶", "压缩饼干", "调料包", "吉利服", "磨刀石", "伐木手套", "采集篮"];

    private static Style Sensible { get; } = new(
        [Way.Hunting, Way.Fishing, Way.Farming],
        [
            .. Weapons, Rod, new(CardNames.SetTrap, Count: 2, Until: 6), new(CardNames.SetLargeNet, Count: 2, Until: 6),
            new(CardNames.SetSmallNet, Until: 6), new(CardNames.SetBeastTrap, Until: 6), .. Comforts,
        ],
        ["大棚", "屠夫围裙", "猎枪", .. GoodForAll]);

    /// <summary>
    /// A name that GoodForAll repeats counts at its earlier place, because ChooseAirdrop stops at
    /// the first match.
    /// </summary>
    private static Style Hunter { get; } = new(
        [Way.Hunting],
        [.. Weapons, .. Comforts],
        ["猎枪", "屠夫围裙", "捕猎手册", "吉利服", "复合弓", "海螺号角", "蜂蜜香水", "箭袋", "强力皮筋", .. GoodForAll]);

    private static Style Fisher { get; } = new(
        [Way.Fishing],
        [
            Rod, new(CardNames.SetLargeNet, Count: 2, Until: 8, Budget: 60), new(CardNames.SetTrap, Count: 2, Until: 8),
            new(CardNames.SetBeastTrap, Count: 2, Until: 8), .. Comforts,
        ],
        ["屠夫围裙", "四叶草", "夜光浮漂", "织网梭", .. GoodForAll],
        StartsWith: "钳子");

    private static Style Farmer { get; } = new([Way.Farming], Comforts, ["大棚", .. GoodForAll], StartsWith: "耙子");

    /// <summary>Null for a player who does not think.</summary>
    public static Style? Of(Strategy strategy) => strategy switch
    {
        Strategy.Sensible => Sensible,
        Strategy.Hunter => Hunter,
        Strategy.Fisher => Fisher,
        Strategy.Farmer => Farmer,
        _ => null,
    };

    /// <summary>
    /// The fallback offer[0] is evaluated before the search, so an empty offer throws even though
    /// no airdrop is matched yet.
    /// </summary>
    public Piece ChooseAirdrop(List<Piece> offer) => Airdrops.Select(Piece.Named).FirstOrDefault(offer.Contains, offer[0]);

    /// <summary>Everybody gathers, and in winter nobody can be choosy.</summary>
    public bool Allows(Way way, bool isWinter) => isWinter || way == Way.Gathering || Ways.Contains(way);
}
