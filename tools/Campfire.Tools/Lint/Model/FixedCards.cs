/*
 * Holds the card names that don't depend on the tables, grouped by role. Reach starts its search
 * from Given, which takes in Board and Foxes, and IsRipe and HarvestOf link a ripe crop to its
 * harvest by name alone.
 */
using static Campfire.Game.CardNames;

namespace Campfire.Tools;

/// <summary>The cards that the game's code asks for by name.</summary>
internal static class FixedCards
{
    public static readonly string[] Fires = [FirePlace, FireRing, UnlitFire, BurningFire];

    public static readonly string[] SetTraps = [SetTrap, SetBeastTrap, SetSmallNet, SetLargeNet];

    public static readonly string[] Foxes = [HungryFox, Fox, FatFox];

    /// <summary>What a run's board starts with.</summary>
    public static readonly string[] Board =
    [
        FirePlace, Woods, RockPile, Sands, Pond, CommonConstant.TrappableName_Forest, CommonConstant.TrappableName_Beach,
        CommonConstant.LandName_Farmable, CommonConstant.LandName_Uncultivated,
    ];

    /// <summary>What the rules hand out whatever the tables say.</summary>
    public static readonly string[] Given =
    [
        .. Board, .. Foxes, CommonConstant.LandName_Frozen, "死野兔", "死黄鼠狼", "死松鸡", "绳子", LuckPotion, "豪猪#1", "豪猪#2",
    ];

    /// <summary>
    /// Static fields are set from top to bottom, so Given, Fires and SetTraps must stay above this
    /// one; further down they would still be null when spread here, and the type would fail to
    /// load.
    /// </summary>
    public static readonly string[] All =
    [
        .. Given, .. Fires, .. SetTraps, SpecialEgg, Greenhouse, Hangover, Rot,
        "食浆果", "生熟兽肉", "生熟鱼肉", "生熟禽肉", Arrow, LargeArrow, Pebble, "锅", "熏肉架",
        "斧头", "木头", "简易弓", "死豪猪", "打火棒", "小刀", "生兽肉", "熟兽肉", "熏兽肉",
    ];

    public static bool IsRipe(string card) => card.Contains(CommonConstant.PlantName_Mature);

    /// <summary>
    /// A name without the ripe marker comes back unchanged, so callers ask IsRipe first.
    /// </summary>
    public static string HarvestOf(string ripeCrop) => ripeCrop.Replace(CommonConstant.PlantName_Mature, "");
}
