/*
 * Listens for the report event while enabled and fills a hidden overlay from the recent log. The
 * lines are a snapshot: what is logged while the overlay is open appears at the next `Show`.
 * `Hide` destroys them, so none are kept while it is closed.
 */
namespace Campfire.Game;

/// <summary>Shows the latest log lines over everything, newest first, when the framework's report event is sent.</summary>
public sealed class LogViewer : Component
{
    private const int LongestLine = 400;
    private const float LineWidth = 900;

    private Node _overlay = null!, _lines = null!;
    private ScrollRect _scroll = null!;

    public static Node Create()
    {
        var viewer = new LogViewer();
        // `Build` runs before the viewer is attached, so its fields are set by the time `OnEnable`
        // binds `Show`.
        return Kit.Layer(viewer.Build()).Named(nameof(LogViewer)).Having(viewer);
    }

    protected override void OnEnable() => EventManager.BindEvent(CoreEventConstant.Report_CallShow, Show);

    protected override void OnDisable() => EventManager.UnbindEvent(CoreEventConstant.Report_CallShow, Show);

    private static Node Line(LogEntry entry)
    {
        var style = Styles.Plain(Styles.Least, entry.Level == LogLevel.Error ? Palette.Alarm : Palette.Ink).Wrapped();
        var text = entry.Message.Length > LongestLine ? entry.Message[..LongestLine] + "…" : entry.Message;
        // With rich text off, markup inside a message is shown as written.
        return Kit.Text(style.Aligned(Anchor.TopLeft), text, LineWidth).Set(node => node.Get<Label>()!.IsRich = false);
    }

    // It also serves a start that hangs, so it uses no picture.
    private Node Build() => _overlay = Kit.Modal(
        Kit.Dialog(Kit.Ribbon("运行日志"), 1000,
            Kit.Scroll(_lines = Kit.Column(14).Padded(Insets.All(16))).Sized(940, 1500).Framed(Frames.Well).As(out _scroll),
            Kit.PrimaryButton("关闭").Named("btn_closeLog").OnTap(Hide))).Hidden();

    private void Show(EventArg arg)
    {
        // Clears first, so a second report event while the overlay is open does not list the lines
        // twice.
        Hide();
        _lines.With(Log.Recent.Reverse().Select(Line));
        _overlay.SetActive(true);
        _scroll.JumpTo(0);
    }

    private void Hide()
    {
        _overlay.SetActive(false);
        // Iterates over a copy, so that destroying lines cannot disturb the loop.
        _lines.Children.ToList().ForEach(line => line.Destroy());
    }
}
