namespace Campfire.Game;

public sealed partial class StoreLoginPanel
{
    private Button btn_login = null!;
    private Label txt_version = null!;

    public override bool IsUnrepeatable => true;

    // No dimming: the sheet only takes the place of the title's start button.
    protected override Node Build() => Kit.Layer(
        Kit.Sheet(Kit.DialogWidth,
            Kit.Text(Styles.Heading, "观众已就位，就等主播了"),
            Kit.PrimaryButton("登录", 520, 136).As(out btn_login),
            Kit.Text(Styles.Note).As(out txt_version)).Padded(new Insets(Top: 48, Bottom: 32)).Dock(Anchor.Bottom, 0, 40));
}
