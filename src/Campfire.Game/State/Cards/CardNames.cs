/*
 * Holds exact card names as constants, so that table keys and lookups by name, such as
 * GeneratorProxy.NewCard, share one spelling.
 */
namespace Campfire.Game;

/// <summary>The cards that the rules of a run know by name.</summary>
public static class CardNames
{
    /// <summary>
    /// This is the full-width question mark; the ASCII one is a different string and would not
    /// match.
    /// </summary>
    public const string SpecialEgg = "？";
    public const string Greenhouse = "大棚";
    public const string Hangover = "宿醉";
    public const string LuckPotion = "好运药水";
    public const string Rot = "腐烂物";

    public const string FirePlace = "篝火放置点";
    public const string FireRing = "碎石堆";
    /// <summary>
    /// The names 篝火放置点 and 燃烧篝火 both contain this one, so compare whole names, not substrings.
    /// </summary>
    public const string UnlitFire = "篝火";
    public const string BurningFire = "燃烧篝火";

    public const string Woods = "树林";
    public const string RockPile = "石堆";
    public const string Sands = "沙滩";
    public const string Pond = "池塘";

    public const string SetTrap = "放置的陷阱";
    public const string SetBeastTrap = "放置的巨兽夹";
    public const string SetSmallNet = "放置的小刺网";
    public const string SetLargeNet = "放置的大刺网";

    public const string Arrow = "箭矢";
    public const string LargeArrow = "大型箭矢";
    public const string Pebble = "碎石";

    public const string HungryFox = "饥饿狐狸";
    public const string Fox = "狐狸";
    public const string FatFox = "胖狐狸";
}
