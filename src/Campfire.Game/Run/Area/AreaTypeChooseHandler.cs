/*
 * Builds a row of one tab per area and a gold tab that marks the chosen one. Build loads the
 * pictures first, because both the plain tabs and the later RefreshView take theirs from that
 * list.
 */
namespace Campfire.Game;

/// <summary>The area tabs at the foot of the run screen.</summary>
public sealed class AreaTypeChooseHandler : OptionalBtnHandler<AreaType>
{
    private const float TabPitch = 220;

    /// <summary>
    /// Names and _onChosen follow this order, so a new area needs its entry at the same index in
    /// each.
    /// </summary>
    private static readonly AreaType[] Types = [AreaType.Camp, AreaType.Forest, AreaType.Beach];
    private static readonly string[] Names = ["营地", "森林", "沙滩"];

    private List<Sprite?> _onChosen = [];
    private Image img_curChosen = null!;

    public override AreaType[] EnumArray
    {
        get => Types;
        set { }
    }

    public override string[] NameArray
    {
        get => Names;
        set { }
    }

    /// <summary>The centre of an area's tab, from the centre of the row.</summary>
    public static float TabX(AreaType area) => (area - AreaType.Forest) * TabPitch;

    public override void RefreshView(AreaType chosenType)
    {
        base.RefreshView(chosenType);
        // The difference is an index only while the enum runs Camp, Forest, Beach without gaps:
        // Beach gives 2, the third picture. TabX leans on the same order, placing the three at
        // -220, 0 and 220.
        img_curChosen.Sprite = _onChosen[chosenType - AreaType.Camp];
    }

    protected override Node Build()
    {
        _onChosen = [.. Types.Select(area => Kit.LoadSprite(PathConstant.GetMainIcon(), $"area_{area}"))];
        _buttons = [.. Types.Zip(_onChosen, (area, picture) => Tab(Palette.Walnut, picture, out _).At(TabX(area), 0).Add<Button>())];
        return Kit.Group(_buttons.Select(button => button.Node))
            .With(Tab(Palette.Gold, null, out img_curChosen).Blocking().As(out trans_curChosenBtn).As(out tmp_curChosenBtnName));
    }

    private static Node Tab(Color color, Sprite? picture, out Image icon) => Kit.Shape(Frames.Raised(color), 208, 114).With(
        Kit.Picture(picture).Sized(76, 76).At(-50, 5).As(out icon),
        Kit.Text(Styles.Outlined(40)).At(40, 5));
}
