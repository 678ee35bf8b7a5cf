namespace Campfire.Game;

/// <summary>The knapsack's tabs.</summary>
public sealed class CardTypeChooseHandler : OptionalBtnHandler<CardType>
{
    private const float TabWidth = 196;
    private const float TabHeight = 84;

    private readonly CardType[] Types = [CommonConstant.CardType_All, CardType.Tool, CardType.Material, CardType.Food, CardType.Treasure];
    private readonly string[] Names = ["全部", "工具", "材料", "食物", "藏品"];

    public override CardType[] EnumArray { get => Types; set { } }

    public override string[] NameArray { get => Names; set { } }

    protected override Node Build()
    {
        var tabs = Names.Select((_, i) => Tab(Palette.Walnut, Styles.Light(38)).Tappable().At((i - 2) * CardFace.Pitch.X, 0)).ToList();
        _buttons = [.. tabs.Select(tab => tab.Get<Button>()!)];
        return Kit.Group(tabs).With(Tab(Palette.Gold, Styles.Ink(40)).As(out trans_curChosenBtn).As(out tmp_curChosenBtnName));
    }

    private static Node Tab(Color color, TextStyle style) =>
        Kit.Shape(Frames.Outlined(color, radius: 22) with { Lip = 6, Gloss = 7 }, TabWidth, TabHeight).With(Kit.Text(style).At(0, 2));
}
