namespace Campfire.Game;

/// <summary>A condition's change, rising from the streamer and fading. Arguments: the text.</summary>
public sealed class FloatConditionLogView : UIBase
{
    private const float FloatingTime = 1.4f;

    private static readonly TextStyle Style = Styles.Outlined(40);

    /// <summary>Units a second.</summary>
    private const float FloatSpeed = 70;

    /// <summary>Alpha a second.</summary>
    private const float FadeSpeed = 0.35f;

    private Label txt_content = null!;
    private Node cg_ = null!;
    private float _timer;

    public static string TextOf(ConditionType type, int change) => $"{type.ToStringCN()}<size=35>{(change >= 0 ? "+" : "")}{change}</size>";

    /// <summary>Has the text of a change painted before a view under <paramref name="parent"/> first shows it.</summary>
    public static void PaintAhead(Node parent, ConditionType type, int change)
    {
        var text = TextOf(type, change);
        Prepaint.Text(text, StyleOf(text), parent);
    }

    public override void OnOpen(object?[] args)
    {
        (_timer, cg_.Alpha) = (FloatingTime, 1);
        txt_content.Text = (string)args[0]!;
        txt_content.Style = StyleOf(txt_content.Text);
        RunEveryFrame(Float);
    }

    protected override Node Build() => cg_ = Kit.Group(Kit.Text(Style).As(out txt_content));

    /// <summary>A gain shows in sunlight.</summary>
    private static TextStyle StyleOf(string text) => Style with { Color = text.Contains('+') ? Palette.Sunlight : Color.White };

    private void Float()
    {
        Node.LocalPosition += new Vector2(0, FloatSpeed * Clock.DeltaTime);
        cg_.Alpha -= FadeSpeed * Clock.DeltaTime;
        if ((_timer -= Clock.DeltaTime) <= 0)
        {
            Close();
        }
    }
}
