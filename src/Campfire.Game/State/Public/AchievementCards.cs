/*
 * Maps card names, alone or paired with a channel or a recipe tag, to the achievement type that a
 * deed with that card counts towards. There is one table per kind of deed, so the same card can
 * lead to different achievements: 熊 gives MeetBear in Met but IceBlockRewardBear in FromIceBlock.
 * The types are of the kind that PublicProxy.FillAchievement takes to find its rows. The tables
 * are shared and readonly protects only the reference, so treat their contents as constant.
 */
namespace Campfire.Game;

/// <summary>The cards that achievements single out, by what is done with them.</summary>
public static class AchievementCards
{
    /// <summary>
    /// The key is the way a card was gained together with its name, and both must match: 海藻 counts
    /// from Area but has no entry for Craft. The three smoked meats share CraftBacons, so they add
    /// to one achievement. A pair that is not listed is normal, so look it up with TryGetValue; the
    /// indexer would throw.
    /// </summary>
    public static readonly Dictionary<(CardChannel, string), AchievementType> Gained = new()
    {
        [(CardChannel.Craft, "木头")] = AchievementType.CraftWoods,
        [(CardChannel.Craft, "熏兽肉")] = AchievementType.CraftBacons,
        [(CardChannel.Craft, "熏禽肉")] = AchievementType.CraftBacons,
        [(CardChannel.Craft, "熏鱼肉")] = AchievementType.CraftBacons,
        [(CardChannel.Craft, "蘑菇")] = AchievementType.CraftMushrooms,
        [(CardChannel.Area, "海藻")] = AchievementType.PickSeaweed,
        [(CardChannel.Turn, CardNames.Rot)] = AchievementType.TurnToRot,
    };

    /// <summary>By living name.</summary>
    public static readonly Dictionary<string, AchievementType> FromIceBlock = new()
    {
        ["熊"] = AchievementType.IceBlockRewardBear,
        ["海豹"] = AchievementType.IceBlockRewardSeal,
        ["巨骨舌鱼"] = AchievementType.IceBlockRewardTongueFish,
        ["多曼鱼"] = AchievementType.IceBlockRewardDomanFish,
        ["驼鹿"] = AchievementType.IceBlockRewardMoose,
        ["老虎"] = AchievementType.IceBlockRewardTiger,
        ["鳄鱼"] = AchievementType.IceBlockRewardCrocodile,
        ["海狮"] = AchievementType.IceBlockRewardSeaLion,
        ["古钱币"] = AchievementType.IceBlockReward_GQB,
        ["邪恶栀子花"] = AchievementType.IceBlockReward_XEZZH,
        ["金坷垃"] = AchievementType.IceBlockReward_JKL,
        ["锐刻二代"] = AchievementType.IceBlockReward_RKED,
        ["阿迪王跑鞋"] = AchievementType.IceBlockReward_ADWPX,
        ["苹果100"] = AchievementType.IceBlockReward_PG100,
        ["4090显卡"] = AchievementType.IceBlockReward_4090XK,
        ["濡湿小镰刀"] = AchievementType.IceBlockReward_RSXLD,
        ["夏为五折叠"] = AchievementType.IceBlockReward_XWWZD,
        ["光刻机"] = AchievementType.IceBlockReward_GKJ,
        ["二向箔"] = AchievementType.IceBlockReward_EXB,
    };

    /// <summary>By living name.</summary>
    public static readonly Dictionary<string, AchievementType> Dug = new()
    {
        ["海参"] = AchievementType.CraftBeachSeaCucumber,
        ["牡蛎"] = AchievementType.CraftBeachOyster,
    };

    /// <summary>
    /// Names are matched whole, so a rare variety needs its own entry: 驼鹿 gives MeetMoose and 雪色驼鹿
    /// gives MeetSpecialMoose. The keys are living names, and a dead form such as 死熊 finds nothing
    /// here. The first eight names also stand in FromIceBlock, with other achievements; a change of
    /// such a card's name has to reach both tables.
    /// </summary>
    public static readonly Dictionary<string, AchievementType> Met = new()
    {
        ["熊"] = AchievementType.MeetBear,
        ["海豹"] = AchievementType.MeetSeal,
        ["巨骨舌鱼"] = AchievementType.MeetTongueFish,
        ["多曼鱼"] = AchievementType.MeetDomanFish,
        ["驼鹿"] = AchievementType.MeetMoose,
        ["老虎"] = AchievementType.MeetTiger,
        ["鳄鱼"] = AchievementType.MeetCrocodile,
        ["海狮"] = AchievementType.MeetSeaLion,
        ["白虎"] = AchievementType.MeetSpecialTiger,
        ["欧亚水獭"] = AchievementType.MeetSpecialOtter,
        ["溪红点鲑"] = AchievementType.MeetSpecialChar,
        ["岩雷鸟"] = AchievementType.MeetSpecialThunderbird,
        ["荧光菇"] = AchievementType.MeetSpecialMushroom,
        ["北灰噪鸦"] = AchievementType.MeetSpecialCrow,
        ["橙黄鼠狼"] = AchievementType.MeetSpecialWeasel,
        ["赤腹松鼠"] = AchievementType.MeetSpecialSquirrel,
        ["粉红海藻"] = AchievementType.MeetSpecialSeaweed,
        ["高白鲑鱼"] = AchievementType.MeetSpecialSalmon,
        ["黑嘴松鸡"] = AchievementType.MeetSpecialGrouse,
        ["卷羽鹈鹕"] = AchievementType.MeetSpecialPelican,
        ["棱皮海龟"] = AchievementType.MeetSpecialTurtle,
        ["毛冠鹿"] = AchievementType.MeetSpecialDeer,
        ["条纹野兔"] = AchievementType.MeetSpecialRabbit,
        ["雪色驼鹿"] = AchievementType.MeetSpecialMoose,
        ["银鳕鱼"] = AchievementType.MeetSpecialSturgeon,
        ["云莓浆果"] = AchievementType.MeetSpecialBerry,
    };

    /// <summary>
    /// Keyed by the dead form of the name, unlike Met: 死熊 is found and 熊 is not. Do not strip the
    /// prefix before the lookup.
    /// </summary>
    public static readonly Dictionary<string, AchievementType> Trapped = new()
    {
        ["死熊"] = AchievementType.HookBear,
    };

    /// <summary>
    /// Keyed by the full name of the tool, one achievement each. A renamed tool simply stops
    /// matching, without any error, so keep these names in step with the cards.
    /// </summary>
    public static readonly Dictionary<string, AchievementType> Prepared = new()
    {
        ["简易弓"] = AchievementType.PrepareWithBow,
        ["弩"] = AchievementType.PrepareWithCrossbow,
        ["弹弓"] = AchievementType.PrepareWithSlingshot,
        ["鱼叉"] = AchievementType.PrepareWithHarpoon,
        ["鱼镖"] = AchievementType.PrepareWithBladder,
        ["射鱼器"] = AchievementType.PrepareWithFishshooter,
        ["铲子"] = AchievementType.PrepareWithShovel,
        ["钳子"] = AchievementType.PrepareWithPliers,
        ["耙子"] = AchievementType.PrepareWithRake,
    };

    /// <summary>
    /// Keyed by the dead form, with the leading 死 as part of the key, so a name already turned into
    /// its living form finds nothing. Each carcass has an achievement of its own; 死鹿 and 死驼鹿 are
    /// separate entries. A repeated key would not fail either: in this initializer style the later
    /// line silently replaces the earlier one.
    /// </summary>
    public static readonly Dictionary<string, AchievementType> EatenRaw = new()
    {
        ["死野兔"] = AchievementType.EatRawRabbit,
        ["死松鼠"] = AchievementType.EatRawSquirrel,
        ["死黄鼠狼"] = AchievementType.EatRawWeasel,
        ["死松鸡"] = AchievementType.EatRawGrouse,
        ["死雷鸟"] = AchievementType.EatRawThunderbird,
        ["死灰噪鸦"] = AchievementType.EatRawCrow,
        ["死雪雁"] = AchievementType.EatRawGoose,
        ["死熊"] = AchievementType.EatRawBear,
        ["死海豹"] = AchievementType.EatRawSeal,
        ["死鹿"] = AchievementType.EatRawDeer,
        ["死水獭"] = AchievementType.EatRawOtter,
        ["死鳄鱼"] = AchievementType.EatRawCrocodile,
        ["死红点鲑"] = AchievementType.EatRawChar,
        ["死鳕鱼"] = AchievementType.EatRawCod,
        ["死白鲑鱼"] = AchievementType.EatRawWhitefish,
        ["死鲟鱼"] = AchievementType.EatRawSturgeon,
        ["死鲈鱼"] = AchievementType.EatRawPerch,
        ["死海龟"] = AchievementType.EatRawTurtle,
        ["死豪猪"] = AchievementType.EatRawPig,
        ["死巨骨舌鱼"] = AchievementType.EatRawTongueFish,
        ["死多曼鱼"] = AchievementType.EatRawDomanFish,
        ["死驼鹿"] = AchievementType.EatRawMoose,
        ["死海狮"] = AchievementType.EatRawSeaLion,
        ["死老虎"] = AchievementType.EatRawTiger,
    };

    /// <summary>By the recipe's tag and a material.</summary>
    public static readonly Dictionary<(CraftTag, string), AchievementType> Used = new()
    {
        [(CraftTag.Manure, CardNames.Rot)] = AchievementType.ManureFarmCrop,
        [(CraftTag.Arson, CardNames.Woods)] = AchievementType.Arson,
        [(CraftTag.ArsonFail, CardNames.Woods)] = AchievementType.ArsonFail,
        [(CraftTag.ArsonReward, CardNames.Woods)] = AchievementType.ArsonReward,
    };

    /// <summary>
    /// Only the burning fire counts; the unlit 篝火 has no entry. The key comes from CardNames, so a
    /// rename there carries over to this table.
    /// </summary>
    public static readonly Dictionary<string, AchievementType> Crafted = new()
    {
        [CardNames.BurningFire] = AchievementType.CraftCampFire,
    };

    /// <summary>
    /// Keyed by the recipe's tag and the seed's name. The tag alone decides the achievement, as
    /// either seed leads to the same one: Wood with 土豆种子 or 红薯种子 gives CraftSeedWood. A further
    /// kind of seed therefore needs one entry for each tag.
    /// </summary>
    public static readonly Dictionary<(CraftTag, string), AchievementType> SeedsFound = new()
    {
        [(CraftTag.Wood, "土豆种子")] = AchievementType.CraftSeedWood,
        [(CraftTag.Wood, "红薯种子")] = AchievementType.CraftSeedWood,
        [(CraftTag.Orb, "土豆种子")] = AchievementType.CraftSeedOrb,
        [(CraftTag.Orb, "红薯种子")] = AchievementType.CraftSeedOrb,
    };

    /// <summary>By the recipe's tag and the living name of its result.</summary>
    public static readonly Dictionary<(CraftTag, string), AchievementType> Hunted = new()
    {
        [(CraftTag.RockHunt, "熊")] = AchievementType.CraftRockHunt_Bear,
        [(CraftTag.RockHunt, "老虎")] = AchievementType.CraftRockHunt_Tiger,
        [(CraftTag.RockHunt, "驼鹿")] = AchievementType.CraftRockHunt_Moose,
        [(CraftTag.RockHunt, "海豹")] = AchievementType.CraftRockHunt_Seal,
        [(CraftTag.PotHunt, "熊")] = AchievementType.CraftPotHunt_Bear,
        [(CraftTag.PotHunt, "老虎")] = AchievementType.CraftPotHunt_Tiger,
        [(CraftTag.PotHunt, "驼鹿")] = AchievementType.CraftPotHunt_Moose,
    };

    /// <summary>The treasures that the audience gives.</summary>
    public static readonly Dictionary<string, AchievementType> Gifted = new()
    {
        ["无限手套"] = AchievementType.AirdropCollection_WXST,
        ["变身器"] = AchievementType.AirdropCollection_BSQ,
        ["帅哥量产剪"] = AchievementType.AirdropCollection_JD,
        ["忍之护额"] = AchievementType.AirdropCollection_HE,
        ["师父别念箍"] = AchievementType.AirdropCollection_JGZ,
        ["猿石"] = AchievementType.AirdropCollection_YS,
    };

    /// <summary>
    /// Judges by the characters of the name alone, without the card table. The second test is
    /// needed for names such as 死红点鲑, which lack 鱼; 死鳕鱼 passes on the first. An empty name gives
    /// false and a null one throws.
    /// </summary>
    public static bool IsFish(string cardName) => cardName.Contains('鱼') || cardName.Contains('鲑');
}
