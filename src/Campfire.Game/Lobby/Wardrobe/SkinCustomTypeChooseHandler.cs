/*
 * Offers the wardrobe's three tabs, with labels in the order of the values.
 */
namespace Campfire.Game;

public sealed class SkinCustomTypeChooseHandler() : TabStrip<SkinCustomType>(
    [SkinCustomType.Role, SkinCustomType.Animal, SkinCustomType.Title], ["主角", "动物", "称号"], new Vector2(326, 104), textSize: 44);
