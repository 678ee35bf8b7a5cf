/*
 * Shows one condition value as an icon and a number on a coloured pill. Build makes the row with a
 * provisional ground, and OnOpen then sets the text, icon and ground from its arguments.
 * CardViewCell opens one chip per condition of its card, with any bonus already added to the
 * value.
 */
namespace Campfire.Game;

/// <summary>The chip on a card that says what using it gives. It opens with the condition, the value and an icon suffix.</summary>
public sealed class ConditionFixView : UIBase
{
    private static readonly Color Loss = Color.Rgb(0xB3202A);
    private static readonly Box CalorieGround = Frames.Pill(Palette.Gold);
    private static readonly Box EnergyGround = Frames.Pill(Color.Rgb(0xC4E39A));
    private static readonly Box WeightGround = Frames.Pill(Color.Rgb(0xFFD9C4));

    private Image img_condition = null!;
    private Label txt_val = null!;
    private Image _ground = null!;

    public override void OnOpen(object?[] args)
    {
        // The casts unbox by position, so callers must pass exactly this order and an int value.
        var (type, value, suffix) = ((ConditionType)args[0]!, (int)args[1]!, (string?)args[2]);
        txt_val.Text = type == ConditionType.Fett ? $"{value}kg" : $"{value}";
        txt_val.TextColor = value < 0 ? Loss : Palette.Ink;
        // The art's name is the condition's name plus the suffix, such as "Fett_Extra"; an empty
        // suffix gives the plain icon.
        img_condition.Sprite = CardFace.Art($"{type}{suffix}");
        img_condition.SetNativeSize();
        _ground.Drawing = type switch
        {
            ConditionType.Calorie => CalorieGround,
            ConditionType.Energy => EnergyGround,
            _ => WeightGround,
        };
    }

    protected override Node Build() => Kit.Row(
        0,
        Kit.Shape(CalorieGround).Stretch().As(out _ground),
        Kit.Picture().As(out img_condition),
        Kit.Text(Styles.Ink(Styles.Least), height: 40).As(out txt_val)).Padded(new Insets(Left: 4, Right: 11));
}
