/*
 * Looks up the tutorial's cards by name as an instance is made, and keeps their ids in readonly
 * fields. The card table must therefore be loaded before that, and an instance does not follow
 * later changes to the table.
 */
namespace Campfire.Game;

/// <summary>The kinds of card that the tutorial's script uses.</summary>
internal sealed class GuideCards
{
    public readonly int shardStoneId = Find(CardNames.Pebble);
    public readonly int stoneId = Find(CardNames.RockPile);
    /// <summary>
    /// A literal name is a lookup key, not display text, so translating it would seek another card.
    /// </summary>
    public readonly int axeId = Find("斧头");
    public readonly int forestId = Find(CardNames.Woods);
    public readonly int woodId = Find("木头");
    public readonly int bowId = Find("简易弓");
    public readonly int arrowId = Find(CardNames.Arrow);
    public readonly int pigId_1 = Find("豪猪#1");
    public readonly int pigId_2 = Find("豪猪#2");
    public readonly int pigId_dead = Find("死豪猪");
    public readonly int groundCampFireId = Find(CardNames.FirePlace);
    public readonly int stoneShardHeapId = Find(CardNames.FireRing);
    public readonly int campFireId = Find(CardNames.UnlitFire);
    public readonly int burningCampFireId = Find(CardNames.BurningFire);
    public readonly int lighterId = Find("打火棒");
    public readonly int knighfId = Find("小刀");
    public readonly int meatId = Find("生兽肉");
    public readonly int potId = Find("锅");
    public readonly int baconRockId = Find("熏肉架");
    public readonly int cookedMeat = Find("熟兽肉");
    public readonly int baconMeat = Find("熏兽肉");

    /// <summary>
    /// Static, since a field initializer cannot call an instance method.
    /// </summary>
    private static int Find(string name) => RofManagerConfig.Instance.FindCard(name, "NewGuide");
}
