namespace Campfire.Game;

/// <summary>A card's description. Arguments: the text, a world position, and whether it stands over that point.</summary>
public sealed class DescriptionTipPanel_Card : DescriptionTipBase
{
    private const float ExtraHeight = 75;

    private Label txt_des = null!;

    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args)
    {
        txt_des.Text = (string)args[0]!;
        rt_content.Height = txt_des.PreferredSize.Y + ExtraHeight;
        ShowAt((Vector2)args[1]!, above: args.ElementAtOrDefault(2) is true);
    }

    protected override Node Build() =>
        Frame(Kit.Group(Kit.Text(Styles.Ink(36).Wrapped(), width: TextWidth).As(out txt_des)).Sized(TextWidth + 70, 0));
}
