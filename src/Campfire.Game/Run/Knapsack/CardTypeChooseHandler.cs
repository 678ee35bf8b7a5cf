namespace Campfire.Game;

/// <summary>The knapsack's tabs.</summary>
public sealed class CardTypeChooseHandler() : TabStrip<CardType>(
    [CommonConstant.CardType_All, CardType.Tool, CardType.Material, CardType.Food, CardType.Treasure],
    ["全部", "工具", "材料", "食物", "藏品"],
    new Vector2(196, 84),
    textSize: 38);
