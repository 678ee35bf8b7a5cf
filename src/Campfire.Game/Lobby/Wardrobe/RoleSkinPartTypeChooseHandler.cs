/*
 * Offers the whole suit and four single parts as tabs.
 */
namespace Campfire.Game;

/// <summary>
/// Labels follow the order of the values: 套装 belongs to None, 手饰 to Gloves.
/// </summary>
public sealed class RoleSkinPartTypeChooseHandler() : TabStrip<RoleSkinPartialType>(
    [
        RoleSkinPartialType.None, RoleSkinPartialType.FontHair, RoleSkinPartialType.BodyArmour,
        RoleSkinPartialType.BackHair, RoleSkinPartialType.Gloves,
    ],
    ["套装", "前发", "衣着", "后发", "手饰"],
    new Vector2(177, 80),
    textSize: 34);
