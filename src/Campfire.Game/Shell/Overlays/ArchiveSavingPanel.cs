namespace Campfire.Game;

/// <summary>A small sign that the game has just been saved. Arguments: whether it blocks input.</summary>
public sealed class ArchiveSavingPanel : UIBase
{
    private Node obj_blocker = null!;

    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args) => obj_blocker.SetActive((bool)args[0]!);

    protected override Node Build() => Kit.Layer(
        Kit.Layer().Blocking().As(out obj_blocker),
        Kit.Tag(Palette.Soot, "保存中", Styles.Light(Styles.Least)).Dock(Anchor.BottomRight, -4, 2));

    [BindEvent(EventConstant.ArchiveSavingPanel_Close)]
    private void CloseByEvent(EventArg arg) => Close();
}
