namespace Campfire.Game;

/// <summary>
/// One line of chat on its way to the left. Opened with [text, world position of the start]: a chat line starts there with
/// its left end and comes out of the stream device; a gift line, handed out whole, with its right end.
/// </summary>
[TemplateNames(nameof(StreamChatView), GiftTemplate)]
public sealed class StreamChatView : UIBase
{
    public const string GiftTemplate = "AirdropStreamChatView";

    private const float LifeSeconds = 12;
    private const float Speed = 180;

    /// <summary>Keeps a gift line as tall as the gift lane.</summary>
    private const float GiftIconSize = 52;

    private static readonly Color[] Colors = [Color.White, Color.White, Palette.Sunlight, Color.Rgb(0xC9F2FF), Color.Rgb(0xFFD3DC)];
    private static readonly TextStyle ChatStyle = Styles.Outlined(30);

    private Label txt_content = null!;
    private float timer;

    /// <summary>Has a chat line painted before a view under <paramref name="parent"/> first shows it.</summary>
    public static void PaintAhead(Node parent, string line) => Prepaint.Text(line, ChatStyle with { Color = ColorOf(line) }, parent);

    public override void OnOpen(object?[] args)
    {
        txt_content.Text = (string)args[0]!;
        if (TemplateName != GiftTemplate)
        {
            txt_content.TextColor = ColorOf(txt_content.Text);
        }

        timer = LifeSeconds;
        Node.UpdateLayout();
        Node.Position = ((Vector3)args[1]!).XY() - new Vector2(TemplateName == GiftTemplate ? Node.Width : 0, 0);
        RunEveryFrame(Scroll);
    }

    protected override Node Build() =>
        (TemplateName == GiftTemplate ? GiftLine() : Kit.Text(ChatStyle)).As(out txt_content).Pivoted(Anchor.Left);

    private static Color ColorOf(string line) => Colors[line.Length % Colors.Length];

    private static Node GiftLine() => Kit.Row(
            10,
            BoardKit.Picture("gift").Sized(GiftIconSize, GiftIconSize).Set(icon => icon.Get<Image>()!.PreserveAspect = true),
            Kit.Text(Styles.Outlined(34, Palette.Sunlight)))
        .Padded(new Insets(Left: 18, Right: 28, Top: 4, Bottom: 4)).Framed(Frames.Pill(Palette.Alarm));

    private void Scroll()
    {
        timer -= Clock.DeltaTime;
        Node.Position -= new Vector2(Speed * Clock.DeltaTime, 0);
        if (timer <= 0)
        {
            Close();
        }
    }
}
