namespace Campfire.Game;

/// <summary>What the craft in view would add to a condition. Arguments: the <see cref="ConditionType"/> and the gain.</summary>
public sealed class ConditionFixView_Craft : UIBase
{
    private Image img_condition = null!;
    private Label txt_val = null!;

    public override void OnOpen(object?[] args)
    {
        var type = (ConditionType)args[0]!;
        txt_val.Text = $"+{args[1]}{(type == ConditionType.Fett ? "kg" : "")}";
        img_condition.Sprite = Kit.LoadSprite(PathConstant.GetCardPath(), type.ToString());
    }

    protected override Node Build() => Kit.Row(
        0,
        Kit.Picture().Sized(32, 32).As(out img_condition),
        Kit.Text(Styles.Ink(Styles.Least)).As(out txt_val)).Padded(new Insets(8, 4, 12, 4)).Framed(Frames.Pill(Palette.Paper));
}
