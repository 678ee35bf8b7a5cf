namespace Campfire.Game;

/// <summary>
/// A worked example in the survival guide: a first card, and steps that each add a card to the last result.
/// </summary>
public sealed record GuideLesson(string Title, string Note, GuideLesson.Card First, params GuideLesson.Step[] Steps)
{
    public static readonly GuideLesson[] Basic =
    [
        new("徒手采集", "只点一张卡，也能动手", new("石堆"), new Step(null, new("碎石"))),
        new("使用工具", "工具可以反复使用", new("树林"), new(new("斧头"), new("木头")), new(new("小刀"), new("箭矢"))),
        new("垒起火塘", "在营地的空地上", new("篝火放置点"), new(new("碎石"), new("碎石堆")), new(new("木头"), new("篝火"))),
        new("点火架锅", "记得添柴，别让火灭了", new("篝火"), new(new("打火棒"), new("燃烧篝火")), new(new("锅"), new("燃烧篝火", "锅"))),
        new("做顿熟的", "单独点食物就能吃掉", new("燃烧篝火", "锅"), new Step(new("生兽肉"), new("熟兽肉"))),
    ];

    public static readonly GuideLesson[] Advanced =
    [
        new("装填狩猎", "单独点装好的武器可以拆分", new("简易弓"), new(new("箭矢"), new("简易弓", "箭矢")), new(new("野兔"), new("死野兔"))),
        new("处理猎物", "生肉放不久，尽快下锅", new("死野兔"), new Step(new("小刀"), new("生兽肉"))),
        new("熏肉过冬", "连点同一张卡，一次熏一叠", new("燃烧篝火"), new(new("熏肉架"), new("燃烧篝火", "熏肉架")), new(new("生兽肉"), new("熏兽肉"))),
        new("布置陷阱", "过一夜再来看看", new("森林陷阱点"), new Step(new("陷阱"), new("放置的陷阱"))),
        new("开荒种地", "趁入冬前收获", new("可开垦区域"), new(new("石锄"), new("土地种植点")), new(new("土豆种子"), new("种植土豆"))),
    ];

    /// <summary>A card by name, and the card that it holds.</summary>
    public sealed record Card(string Name, string? Held = null);

    /// <summary>Without a card to add, the last result is crafted alone.</summary>
    public sealed record Step(Card? Added, Card Result);
}
