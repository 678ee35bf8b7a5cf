namespace Campfire.Game;

public sealed partial class GuidePanel
{
    private const float FadeSeconds = 0.15f;
    private const float FingerSize = 130;
    private const float TipGap = 44;

    private const float HighTarget = 1500;

    // How far beyond the hole the ring draws: its inset and half its width.
    private const float RingReach = 13 + (18 / 2);

    // The hand stands so far inside the corner of the hole that it points at, and nods so far from its place.
    private const float FingerInset = 10;
    private const float FingerNod = 14;

    private Node trans_content = null!, obj_bgTxt = null!, rt_hole = null!, trans_finger = null!;
    private Node rt_block_left = null!, rt_block_right = null!, rt_block_top = null!, rt_block_bot = null!;
    private Label txt_guideContent = null!;
    private Button btn_skipGuide = null!;
    private GuideHole _holeHandler = null!;

    public override bool IsUnrepeatable => true;

    protected override Node Build() => Kit.Layer(
        Kit.Group(
            Block(Anchor.Right).As(out rt_block_left),
            Block(Anchor.Left).As(out rt_block_right),
            Block(Anchor.Bottom).As(out rt_block_top),
            Block(Anchor.Top).As(out rt_block_bot),
            Kit.Group(Ring(Palette.Ink, 18).Stretch(-13), Ring(Palette.Sunlight, 10).Stretch(-9))
                .Having(_holeHandler = new GuideHole()).As(out rt_hole),
            Kit.Row(24, Kit.MainIcon("streamer", 140), Kit.Text(Styles.Body, width: 740).As(out txt_guideContent))
                .Padded(new Insets(30, 26, 36, 36)).Framed(Frames.Paper).As(out obj_bgTxt),
            Kit.Group(Kit.Icon("finger", FingerSize)
                .Having(TweenAnimation.Move(new Vector2(10, -FingerNod), Vector2.Zero, 0.45f).Auto(Ease.InOutSine, TweenLoop.Yoyo)))
                .As(out trans_finger)).As(out trans_content),
        Kit.QuietButton("跳过引导", 240, 96).At(Anchor.BottomLeft, 144, 1230).As(out btn_skipGuide));

    /// <summary>Large enough to reach every edge of the screen from wherever the hole is.</summary>
    private static Node Block(Vector2 sideAtHole) =>
        Kit.Solid(Palette.Dusk.WithAlpha(0.5f)).Sized(Stage.Width, Stage.Height * 2).Pivoted(sideAtHole).Blocking();

    private static Node Ring(Color color, float width) =>
        Kit.Shape(new Box(Color.Clear, 26) { Outline = color, OutlineWidth = width });

    private void PlaceTipAndFinger()
    {
        var hole = Hole;
        trans_finger.Position = FingerPlace(hole);

        // The tip stands over the target, unless it would cover the top bar or the skip button there.
        obj_bgTxt.UpdateLayout();
        var standing = new Rect(new Vector2(0, hole.Max.Y + TipGap), new Vector2(Stage.Width, hole.Max.Y + TipGap + obj_bgTxt.Height));
        var hangs = hole.Center.Y > HighTarget || standing.Overlaps(btn_skipGuide.Node.WorldRect.Inflate(TipGap / 2));
        obj_bgTxt.Pivot = hangs ? Anchor.Top : Anchor.Bottom;
        obj_bgTxt.Position = new Vector2(Stage.Width / 2, hangs ? hole.Min.Y - TipGap - (FingerSize / 4) : hole.Max.Y + TipGap);
    }

    /// <summary>
    /// The lower right corner of the hole, or else the lower left, whichever leaves the whole hand on the screen and off
    /// what it must not cover; failing both, the lower right as near as the screen allows.
    /// </summary>
    private Vector2 FingerPlace(Rect hole)
    {
        var room = Stage.Bounds.Inflate(-(FingerSize / 2) - FingerNod);
        var spare = _handKeepsOff is { ActiveInHierarchy: true } node ? node.WorldRect : default;
        var right = new Vector2(hole.Max.X - FingerInset, hole.Min.Y + FingerInset);
        var left = new Vector2(hole.Min.X + FingerInset, right.Y);
        bool Fits(Vector2 place) =>
            room.Contains(place) && (spare.IsEmpty || !Rect.Around(place, new Vector2(FingerSize + (2 * FingerNod))).Overlaps(spare));
        return Fits(right) ? right : Fits(left) ? left : Vector2.Clamp(right, room.Min, room.Max);
    }
}
