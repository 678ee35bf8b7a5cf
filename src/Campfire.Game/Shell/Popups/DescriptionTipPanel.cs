namespace Campfire.Game;

/// <summary>A tooltip with a heading. Arguments: the title, the text, an icon and a world position.</summary>
public sealed class DescriptionTipPanel : DescriptionTipBase
{
    private Label txt_name = null!, txt_des = null!;
    private Image img_icon = null!;
    private Button btn_close = null!;

    public override void OnOpen(object?[] args)
    {
        (txt_name.Text, txt_des.Text, img_icon.Sprite) = ((string)args[0]!, (string)args[1]!, (Sprite?)args[2]);
        img_icon.SetNativeSize();
        ShowAt((Vector2)args[3]!);
    }

    /// <summary>This one has a button for that, across the whole screen.</summary>
    protected override void CloseOnPress()
    {
    }

    protected override Node Build() => Frame(Kit.Column(16,
            Kit.Row(20, Kit.Picture().As(out img_icon), Kit.Text(Styles.Heading).As(out txt_name)),
            Kit.Text(Styles.Ink(36).Wrapped(), width: TextWidth).As(out txt_des)).Padded(Insets.All(36)))
        .With(Kit.Layer().Tappable().As(out btn_close));

    [BindButton(nameof(btn_close))]
    private void EmptyClose() => Close();
}
