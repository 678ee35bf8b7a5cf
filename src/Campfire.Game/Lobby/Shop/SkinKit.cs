using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The pieces that the shop and the wardrobe share.</summary>
public static class SkinKit
{
    public const float CardWidth = 1016;

    public static readonly Box Tile = Frames.Outlined(Palette.Paper, radius: 26) with { Lip = 8 };

    public static Node Art(string name) => Kit.Picture("icon/Shop/", name);

    public static Sprite? PartPicture(RofRoleSkinRow suit, RoleSkinPartialType part) =>
        SaveDataUtil.GetRoleSkinPartInfo(suit.ID, part).Sprite;

    public static Sprite? FoxPicture(RofFoxSkinRow fox, bool isFat = false) =>
        Kit.LoadSprite(PathConstant.GetFoxPath(), fox.name + (isFat ? "_fat" : "_skinny"));

    public static void ShowAtNativeSize(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>She stands idle and looks straight ahead.</summary>
    public static void OpenIdleFigure(Node parent, int suitId) =>
        UIManager.Instance.OpenUI<RoleSkeletonView>(parent, RoleAnimationType.daiji, suitId);

    /// <summary>A title's name on a plaque that follows its width.</summary>
    public static Node TitlePlaque(out Label name, float textSize, params IEnumerable<Node> after)
    {
        var text = Kit.Text(Styles.Plain(textSize, Palette.Sunlight));
        name = text.Get<Label>()!;
        return Kit.Row(10, Art("medal").Sized(textSize * 1.6f, textSize * 1.6f), text).With(after)
            .Padded(new Insets(Left: 14, Top: 8, Right: 22, Bottom: 8)).Framed(Frames.Pill(Palette.Bark));
    }

    /// <summary>The plaque of the title that a skin unlocks, to tap for what the title does.</summary>
    public static Node TitleButton(out Label name) => TitlePlaque(out name, 32, Kit.Icon("question", 40)).Tappable();

    public static void ExplainTitle(string titleName, Button button)
    {
        if (Tables.GetTitleStByName(titleName) is { } title)
        {
            UIManager.Instance.OpenCardDescriptionTip(title.des, button.Node.Position);
        }
    }

    /// <summary>A green stamp in the place of a button that has done its work.</summary>
    public static Node DoneStamp(string text, float textSize = Styles.Least) =>
        Kit.Row(4, Kit.Icon("check", textSize * 1.3f), Kit.Text(Styles.Plain(textSize, Palette.Pine), text));

    /// <summary>Rings a tile whose item is worn.</summary>
    public static Node WornMark() => Kit.Shape(new Box(Color.Clear, Radius: 26) { Outline = Palette.Gold, OutlineWidth = 9 }).Stretch(3)
        .With(Kit.Shape(Frames.Pill(Palette.Paper), 62, 62).At(Anchor.TopLeft, 34, -34).With(Kit.Icon("check", 46)));

    /// <summary>Veils a tile whose item is not owned.</summary>
    public static Node LockedMark() => Kit.Shape(new Box(Color.Rgb(0x6B3D1A).WithAlpha(0.36f), Radius: 26)).Stretch()
        .With(Kit.Icon("lock", 58).At(Anchor.TopLeft, 38, -40));

    /// <summary>A list that fills its parent, with a thumb on its edge.</summary>
    public static Node List(Node content, out ScrollRect list)
    {
        var window = Kit.Scroll(content).Stretch();
        list = window.Get<ScrollRect>()!;
        return Kit.Layer(window, CardTray.Thumb(list));
    }
}
