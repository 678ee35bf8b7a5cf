/*
 * Makes one walnut tab with a button for each name and hands the buttons to the base handler in
 * the order of the names. A gold tab, held with its label in the fields for the current choice, is
 * added after the row.
 */
namespace Campfire.Game;

/// <summary>A centred row of tabs with fixed values and names, the chosen one in gold.</summary>
public abstract class TabStrip<T>(T[] values, string[] names, Vector2 tabSize, float textSize) : OptionalBtnHandler<T>
    where T : struct, Enum
{
    private const float Gap = 8;

    public override T[] EnumArray { get => values; set { } }

    public override string[] NameArray { get => names; set { } }

    protected override Node Build()
    {
        // The middle index, so that the row centres on zero: three names give offsets of -1, 0 and
        // 1 steps, four give -1.5 to 1.5.
        var middle = (names.Length - 1) / 2f;
        var tabs = names
            .Select((_, i) => Tab(Palette.Walnut, Styles.Light(textSize)).Tappable().At((i - middle) * (tabSize.X + Gap), 0))
            .ToList();
        _buttons = [.. tabs.Select(tab => tab.Get<Button>()!)];
        return Kit.Group(tabs)
            .With(Tab(Palette.Gold, Styles.Ink(textSize + 2)).As(out trans_curChosenBtn).As(out tmp_curChosenBtnName));
    }

    private Node Tab(Color color, TextStyle style) =>
        Kit.Shape(Frames.Outlined(color, radius: 22) with { Lip = 6, Gloss = 7 }, tabSize.X, tabSize.Y).With(Kit.Text(style).At(0, 2));
}
