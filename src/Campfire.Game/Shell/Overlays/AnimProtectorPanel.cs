namespace Campfire.Game;

/// <summary>Swallows every tap while an animation plays. Arguments: for how many seconds.</summary>
public sealed class AnimProtectorPanel : UIBase
{
    private float timer;

    public override void OnOpen(object?[] args)
    {
        timer = (float)args[0]!;
        RunEveryFrame(OnFrame);
    }

    protected override Node Build() => Kit.Layer().Blocking();

    [BindEvent(EventConstant.AnimProtectorPanel_AllowedToClose)]
    private void AllowedToClose(EventArg arg) => Close();

    private void OnFrame()
    {
        if ((timer -= Clock.DeltaTime) < 0)
        {
            Close();
        }
    }
}
