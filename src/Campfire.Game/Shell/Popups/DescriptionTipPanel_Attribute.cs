/*
 * Puts the text into a wrapped bubble and leaves placing and dismissal to the base class. The text
 * is written before ShowAt, because placement one frame later lays out the bubble around it.
 */
namespace Campfire.Game;

/// <summary>Explains a number. Arguments: the text and a world position.</summary>
public sealed class DescriptionTipPanel_Attribute : DescriptionTipBase
{
    private Label txt_des = null!;
    private string content = "";

    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args)
    {
        content = (string)args[0]!;
        ShowTxt();
        ShowAt((Vector2)args[1]!);
    }

    public void ShowTxt() => txt_des.Text = content;

    protected override Node Build() =>
        Frame(Kit.Column(0, Kit.Text(Styles.Ink(36).Wrapped(), width: TextWidth).As(out txt_des)).Padded(Insets.All(36)));
}
