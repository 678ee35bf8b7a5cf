/*
 * Builds the gift code dialog and assigns the field and buttons its handlers use. Submitting the
 * text presses the confirm button through InvokeBtn, so both ways of sending share one path.
 */
namespace Campfire.Game;

public sealed partial class CodeVerifyPanel
{
    private const int MaxCodeLength = 64;

    private Button btn_confirm = null!, btn_close = null!;
    private TextField input_ = null!;

    public override bool IsUnrepeatable => true;

    protected override Node Build()
    {
        var root = Kit.Modal(
            Kit.Dialog(Kit.Ribbon("兑换码"), Kit.DialogWidth,
                Kit.Picture(PathConstant.GetCardPath(), "新人礼包").Sized(220, 220),
                Kit.Body("兑换成功后，广告奖励无需等待"),
                Kit.Field("请输入兑换码", Kit.DialogTextWidth, MaxCodeLength).As(out input_),
                Kit.PrimaryButton("兑换", 380).As(out btn_confirm)).WithCloseButton(Kit.CloseButton().As(out btn_close)));
        // Subscribed where the field is made, so each field gets one handler however often OnOpen
        // runs.
        input_.Submitted += () => InvokeBtn(btn_confirm);
        return root;
    }
}
