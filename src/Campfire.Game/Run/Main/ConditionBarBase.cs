namespace Campfire.Game;

/// <summary>A named bar for one condition. Arguments: the <see cref="ConditionType"/>.</summary>
public abstract class ConditionBarBase : UIBase
{
    private Image img_fill_val = null!;
    private Image img_fill_preVal = null!;
    private Label txt_val = null!;
    private Label txt_name = null!;

    public ConditionType CType { get; private set; }

    public override void OnOpen(object?[] args)
    {
        CType = (ConditionType)args[0]!;
        txt_name.Text = CType.ToStringCN();
        ConditionGauge.Dress(CType, img_fill_val, img_fill_preVal);
        Refresh();
    }

    protected override Node Build() => Kit.Group().Sized(578, 76).With(
        Kit.Text(Styles.Light(34)).Dock(Anchor.Left).As(out txt_name),
        ConditionGauge.Track(496, out img_fill_val, out img_fill_preVal, out txt_val).Dock(Anchor.Right));

    [BindEvent(EventConstant.OnConditionChanged)]
    protected void SetVal(EventArg arg)
    {
        // Spent energy is paid for in calories at night, so it moves that forecast too.
        var changed = arg.GetValue<ConditionType>(0);
        if (changed == CType || changed == ConditionType.Energy)
        {
            Refresh();
        }
    }

    private void Refresh() => txt_val.Text = $"{ConditionGauge.Glide(CType, img_fill_val, img_fill_preVal)}/100";
}
