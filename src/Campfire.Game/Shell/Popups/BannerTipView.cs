namespace Campfire.Game;

/// <summary>A line that shows for a second and fades. Arguments: its text.</summary>
public sealed class BannerTipView : UIBase, ILateUpdatable
{
    private const float lifeTime = 1;
    private const float FadeTime = 0.5f;

    private Label txt_content = null!;
    private Image img_bg = null!;
    private float ticker;
    private bool isFading;
    private TimeHandler? _closing;

    public override void OnOpen(object?[] args)
    {
        txt_content.Text = (string)args[0]!;
        (isFading, ticker, img_bg.Alpha, txt_content.Alpha) = (false, lifeTime, 1, 1);
    }

    public override void OnClose()
    {
        _closing?.Kill();
        img_bg.Node.KillTweens();
        txt_content.Node.KillTweens();
    }

    /// <summary>Banners always stand in the same place.</summary>
    public void SetPos(Vector2 pos)
    {
    }

    void ILateUpdatable.LateUpdate()
    {
        if (!isFading && (ticker -= Clock.DeltaTime) <= 0)
        {
            isFading = true;
            img_bg.TweenAlpha(0, FadeTime);
            txt_content.TweenAlpha(0, FadeTime);
            _closing = GameUpdateManager.Instance.CreateTimer(FadeTime, Close);
        }
    }

    // One width for all, so that a new banner hides the one before it.
    protected override Node Build() => Kit.Column(0, Kit.Text(Styles.Light(42).Wrapped(), width: 860).As(out txt_content))
        .Padded(Insets.Sides(40, 26)).Framed(Frames.Plaque with { Radius = 40, Outline = Palette.Gold }).As(out img_bg)
        .At(0, 330).PopsUp();
}
