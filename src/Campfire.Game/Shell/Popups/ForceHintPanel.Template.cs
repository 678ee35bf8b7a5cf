namespace Campfire.Game;

public sealed partial class ForceHintPanel
{
    private Label txt_content = null!;
    private Button btn_confirm = null!;

    // It also reports a failed start, so it uses no picture.
    protected override Node Build() => Kit.Modal(
        Kit.Dialog(Kit.Ribbon(HintData.DefaultTitle), Kit.DialogWidth,
            Kit.Body().As(out txt_content),
            Kit.PrimaryButton(HintData.DefaultConfirm, 330).As(out btn_confirm)));
}
