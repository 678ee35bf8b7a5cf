using static Campfire.Game.StateServices;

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

    /// <summary>The value that a craft would leave is painted before the craft is pressed.</summary>
    [BindEvent(EventConstant.CraftPanel_CraftOffered)]
    protected void PaintAheadAfterCraft(EventArg arg)
    {
        if (arg.GetValue<CraftPreview>(0)?.ChangeOf(CType) is { } change && change != 0)
        {
            txt_val.PaintAhead(ValueText(RoleProxy.WithinBounds(CType, Role.GetConditionVal(CType) + change)));
        }
    }

    private static string ValueText(int value) => $"{value}/{RoleProxy.FullCondition}";

    private void Refresh() => txt_val.Text = ValueText(ConditionGauge.Glide(CType, img_fill_val, img_fill_preVal));
}
