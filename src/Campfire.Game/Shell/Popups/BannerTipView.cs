namespace Campfire.Game;

/// <summary>A line that shows for a second and fades. Arguments: its text.</summary>
public sealed class BannerTipView : UIBase, ILateUpdatable
{
    private const float lifeTime = 1;
    private const float FadeTime = 0.5f;

    /// <summary>The banner's usual height above the middle of the canvas.</summary>
    private const float UsualY = 330;

    /// <summary>The room kept between a banner and an open dialog, or the edge of the canvas.</summary>
    private const float Gap = 24;

    private Label txt_content = null!;
    private Image img_bg = null!;
    private float ticker;
    private bool isFading;
    private TimeHandler? _closing;

    public override void OnOpen(object?[] args)
    {
        txt_content.Text = (string)args[0]!;
        (isFading, ticker, img_bg.Alpha, txt_content.Alpha, Node.Alpha) = (false, lifeTime, 1, 1, 1);
        StandClearOfDialog();
    }

    public override void OnClose()
    {
        _closing?.Kill();
        Node.KillTweens();
    }

    /// <summary>Banners choose their own place.</summary>
    public void SetPos(Vector2 pos)
    {
    }

    void ILateUpdatable.LateUpdate()
    {
        if (!isFading && (ticker -= Clock.DeltaTime) <= 0)
        {
            isFading = true;

            // Plate and text fade as one, so that the letters never grow fainter than what is behind them,
            // and they keep most of their strength until the last moments of the fade.
            Node.TweenAlpha(0, FadeTime).SetEase(Ease.InCubic);
            _closing = GameUpdateManager.Instance.CreateTimer(FadeTime, Close);
        }
    }

    // One width for all, so that a new banner hides the one before it. A solid plate, and an outline on the letters.
    protected override Node Build() => Kit.Column(0, Kit.Text(Styles.Outlined(42).Wrapped(), width: 860).As(out txt_content))
        .Padded(Insets.Sides(40, 26)).Framed(Frames.Plaque with { Radius = 40, Outline = Palette.Gold }).As(out img_bg)
        .At(0, UsualY).PopsUp();

    /// <summary>An open dialog keeps its title in sight: the banner moves above the dialog, or below it when there is no room.</summary>
    private void StandClearOfDialog()
    {
        Node.AnchoredPosition = new Vector2(0, UsualY);
        Node.UpdateLayout();
        var half = Node.Height / 2;
        var usual = Node.WorldRect;
        if (OpenDialog() is not { } dialog || !usual.Overlaps(dialog))
        {
            return;
        }

        var above = dialog.Max.Y + Gap + half;
        var below = dialog.Min.Y - Gap - half;
        var y = above + half + Gap <= Stage.Height ? above : below - half - Gap >= 0 ? below : usual.Center.Y;
        Node.Position = new Vector2(usual.Center.X, y);
    }

    /// <summary>
    /// The canvas rectangle of what the topmost dimmer holds up: what is drawn after it under the same parent.
    /// Null when no dialog is open.
    /// </summary>
    private Rect? OpenDialog()
    {
        var dimmer = Stage.Root.Descendants().LastOrDefault(IsDimmer);
        if (dimmer?.Parent is not { } holder)
        {
            return null;
        }

        var drawn = holder.Descendants().SkipWhile(node => node != dimmer).Skip(1)
            .Where(node => node.ActiveInHierarchy && node.Get<Graphic>() is { IsRunning: true })
            .Select(node => node.WorldRect).ToList();
        return drawn.Count == 0
            ? null
            : drawn.Aggregate((all, rect) => new Rect(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));
    }

    private bool IsDimmer(Node node) => node.ActiveInHierarchy && node.CatchesPointer && !node.IsUnder(Node)
        && node.Get<Image>() is { IsRunning: true, Drawing: Box { Fill.A: > 0 and < 1 } }
        && node.WorldRect.Contains(Stage.Bounds.Min) && node.WorldRect.Contains(Stage.Bounds.Max);
}
