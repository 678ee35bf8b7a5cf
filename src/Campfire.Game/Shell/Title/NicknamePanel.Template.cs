/*
 * Lays out the nickname dialog and captures the input field and the three buttons that the
 * handlers in the other half refer to. Build has to run before OnOpen, which writes a suggestion
 * into the input field at once.
 */
namespace Campfire.Game;

public sealed partial class NicknamePanel
{
    private TextField input_nickname = null!;
    private Button btn_suggest = null!, btn_confirm = null!, btn_cancel = null!;

    public override bool IsUnrepeatable => true;

    protected override Node Build()
    {
        var root = Kit.Modal(
            Kit.Dialog(Kit.Ribbon("主播昵称"), Kit.DialogWidth,
                Kit.Body("观众该怎么称呼你？"),
                Kit.Row(20,
                    Kit.Field("请输入昵称", 560, BackendClient.MaxNicknameLength).As(out input_nickname),
                    Kit.SecondaryButton("换一个", 190, 108).As(out btn_suggest)),
                Kit.Text(Styles.Note, $"最多{BackendClient.MaxNicknameLength}个字，会显示在排行榜上", Kit.DialogTextWidth),
                Kit.Row(48,
                    Kit.QuietButton("取消", 330).As(out btn_cancel),
                    Kit.PrimaryButton("确定", 330).As(out btn_confirm))));
        // Submitting the field goes through the confirm button, so the blank check and the
        // trimming in Confirm apply there too.
        input_nickname.Submitted += () => InvokeBtn(btn_confirm);
        return root;
    }
}
