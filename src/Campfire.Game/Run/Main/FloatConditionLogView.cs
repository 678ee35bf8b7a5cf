namespace Campfire.Game;

/// <summary>A condition's change, rising from the streamer and fading. Arguments: the text.</summary>
public sealed class FloatConditionLogView : UIBase
{
    private const float FloatingTime = 1.4f;

    /// <summary>Units a second.</summary>
    private const float FloatSpeed = 70;

    /// <summary>Alpha a second.</summary>
    private const float FadeSpeed = 0.35f;

    private Label txt_content = null!;
    private Node cg_ = null!;
    private float _timer;

    public override void OnOpen(object?[] args)
    {
        (_timer, cg_.Alpha) = (FloatingTime, 1);
        txt_content.Text = (string)args[0]!;
        txt_content.TextColor = txt_content.Text.Contains('+') ? Palette.Sunlight : Color.White;
        RunEveryFrame(Float);
    }

    protected override Node Build() => cg_ = Kit.Group(Kit.Text(Styles.Outlined(40)).As(out txt_content));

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
