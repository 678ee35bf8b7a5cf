namespace Campfire.Game;

/// <summary>Blocks input until a reply comes. Arguments: what to do when none comes in time.</summary>
public sealed class WaitingPanel : UIBase
{
    private const float Patience = 10;

    private bool isClosing;
    private Action? onOverTime;
    private float patientTime;

    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args)
    {
        (patientTime, onOverTime) = (Patience, (Action?)args[0]);
        RunEveryFrame(OnFrame);
    }

    public override void OnClose() => isClosing = false;

    protected override Node Build() => Kit.Solid(Palette.Dusk.WithAlpha(0.45f)).Stretch().Blocking().With(
        Kit.Shape(Frames.Plaque with { Radius = 44 }, 360, 380).With(
            Kit.Campfire().At(0, -40),
            Kit.Text(Styles.Light(38), "请稍候…").At(0, -135)));

    [BindEvent(EventConstant.StopWaiting)]
    private void TryClose(EventArg arg)
    {
        if (!isClosing)
        {
            isClosing = true;
            Close();
        }
    }

    private void OnFrame()
    {
        if ((patientTime -= Clock.DeltaTime) <= 0)
        {
            // Closed first: the action may open the next waiting panel, which is this very object out of the pool.
            var action = onOverTime;
            Close();
            action?.Invoke();
        }
    }
}
