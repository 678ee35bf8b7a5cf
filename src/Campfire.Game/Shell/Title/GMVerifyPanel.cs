namespace Campfire.Game;

/// <summary>
/// Asks for a game master's key, which is its argument. Nothing opens it, and its field and button have no handlers.
/// </summary>
public sealed class GMVerifyPanel : UIBase
{
    private TextField _inputField = null!;
    private Button btn_confirm = null!;

    public string? key { get; private set; }

    public override void OnOpen(object?[] args) => key = args.FirstOrDefault() as string;

    protected override Node Build() => Kit.DismissibleModal(
        Kit.Dialog(Kit.Ribbon("管理员验证"), Kit.DialogWidth,
            Kit.Field("请输入口令", Kit.DialogTextWidth, maxLength: 64).As(out _inputField),
            Kit.PrimaryButton("确定", 380).As(out btn_confirm)));
}
