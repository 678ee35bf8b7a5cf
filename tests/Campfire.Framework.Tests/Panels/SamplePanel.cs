/*
 * Serves as the common test panel: opening, closing, the Ping event and clicks each add a line to
 * Calls, so a test can compare their exact order. Derived panels inherit the bindings and the
 * layout.
 */
namespace Campfire.Framework.Tests;

/// <summary>A panel with two buttons and a listener, which records what it is told.</summary>
[TemplateNames("SamplePanel_Wide")]
internal class SamplePanel : UIBase
{
    public const int Ping = 7;

    private Button btn_ok = null!;
    private Button btn_guarded = null!;

    public List<string> Calls { get; } = [];

    public override void OnOpen(object?[] args) => Calls.Add($"open({string.Join(',', args)})");

    public override void OnClose() => Calls.Add("close");

    [BindEvent(Ping)]
    protected void OnPing(EventArg arg) => Calls.Add("ping");

    [BindButton(nameof(btn_ok))]
    protected void OnOk() => Calls.Add("ok");

    /// <summary>
    /// Clicks are swallowed while time is frozen, and a click makes no sound.
    /// </summary>
    [BindButton(nameof(btn_guarded), freezable: true, withSE: false, wishScale: false)]
    protected void OnGuarded() => Calls.Add("guarded");

    /// <summary>
    /// One class serves both templates, which a test can tell apart by their width.
    /// </summary>
    protected override Node Build() => new Node().Sized(TemplateName == "SamplePanel_Wide" ? 1000 : 600, 600).With(
        new Node().Sized(200, 100).At(0, 100).Having(new Button()).As(out btn_ok),
        new Node().Sized(200, 100).At(0, -100).Having(new Button()).As(out btn_guarded));
}
