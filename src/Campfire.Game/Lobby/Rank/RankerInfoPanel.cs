/*
 * Places a speech bubble above the point it is given and keeps it on the screen. OnOpen fills the
 * texts and the avatar, moves the whole group to the ranker's feet, then shifts the bubble inside
 * the stage's bounds and turns the tail back towards her. EndingText turns the ending and the day
 * count into the second line.
 */
namespace Campfire.Game;

/// <summary>
/// A bubble over a ranker that says who she is and how her run ended. A tap anywhere closes it.
/// Arguments: her name, her avatar, the world position of her feet, the ending and the days survived.
/// </summary>
public sealed class RankerInfoPanel : UIBase
{
    private const int WinningDay = 31;
    private const float ScreenMargin = 36;

    private static readonly Vector2 BubbleSize = new(620, 180);
    private static readonly Vector2 OverHead = new(0, 370);

    private Node trans_info = null!, _bubble = null!, _tail = null!;
    private RankAvatar _avatar = null!;
    private Label txt_rankerName = null!, txt_endReason = null!;
    private Button btn_close = null!;

    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args)
    {
        txt_rankerName.Text = (string)args[0]!;
        // The ending arrives boxed as an int, and unboxing needs that exact type before the cast
        // to EventType.
        txt_endReason.Text = EndingText((EventType)(int)args[3]!, (int)args[4]!);
        _avatar.Show(args[1] as Sprite);
        // The group is moved before the bubble, because the bubble is its child and would be
        // dragged along by a later move.
        trans_info.Position = ((Vector3)args[2]!).XY();

        // Half the bubble plus the margin is (346, 126), the least distance its centre keeps from
        // the sides and from the top and bottom.
        var reach = (BubbleSize / 2) + new Vector2(ScreenMargin);
        _bubble.Position = Vector2.Clamp(trans_info.Position + OverHead, Stage.Bounds.Min + reach, Stage.Bounds.Max - reach);
        // The tail hangs on the bubble and shares any shift the clamp made, so its X is set again
        // after the bubble has moved.
        _tail.Position = _tail.Position with { X = trans_info.Position.X };
    }

    protected override Node Build() => Kit.Layer(
        Kit.Layer().Having(new Button { Darkens = false }).As(out btn_close),
        Kit.Group(Kit.Shape(Frames.Bubble, BubbleSize.X, BubbleSize.Y).As(out _bubble).With(
            LobbyArt.Picture("bubble_tail").At(Anchor.Bottom, 0, -12).As(out _tail),
            Embed(out _avatar).Sized(132, 132).At(Anchor.Left, 92, 0),
            Kit.Text(Styles.Ink(42).Aligned(Anchor.Left), "", 410, 60).Dock(Anchor.Left, 180, 32).As(out txt_rankerName),
            Kit.Text(Styles.Plain(38, Palette.Rust).Aligned(Anchor.Left), "", 410, 54).Dock(Anchor.Left, 180, -32).As(out txt_endReason),
            Kit.Shape(Frames.Pill(Palette.Alarm), 60, 60).With(Kit.Icon("close", 38)).At(Anchor.TopRight, -12, -8))).As(out trans_info));

    /// <summary>
    /// An ending without a table row is caught first, even for a survivor. A survivor with 0 days,
    /// which is what RankPhotoView passes, reads as 31 days; other endings show their name in
    /// brackets.
    /// </summary>
    private static string EndingText(EventType reason, int days) => RofManagerConfig.Instance.FindOverGame(reason) switch
    {
        null => "[未知原因]",
        _ when reason == EventType.GameOverSurvived => $"{(days == 0 ? WinningDay : days)}天",
        var row => $"[{row.name}]",
    };

    [BindButton(nameof(btn_close), wishScale: false)]
    private void TryClose() => Close();
}
