namespace Campfire.Game;

/// <summary>Shows nothing; game time stands still while it is open.</summary>
public sealed class FreezeTimePanel : UIBase
{
    public override bool IsFreezingTime => true;

    protected override Node Build() => Kit.Layer();

    [BindEvent(EventConstant.FreezeTimePanel_Close)]
    private void Close(EventArg arg) => Close();
}
