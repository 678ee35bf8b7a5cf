/*
 * Shows two conditions as stacked bars that follow their values. Build creates both tracks, OnOpen
 * stores the two types and dresses the bars for them, and each later change of either condition
 * runs Refresh.
 */
namespace Campfire.Game;

/// <summary>Two condition bars in one view. Arguments: the first and the second <see cref="ConditionType"/>.</summary>
public sealed class SurvivalValView_Twin : UIBase
{
    private const float Width = 496;

    private Image img_fill_val = null!;
    private Image img_fill_preVal = null!;
    private Image img_fill_val_second = null!;
    private Image img_fill_preVal_second = null!;
    private Label txt_val = null!;
    private Label txt_val_second = null!;

    public ConditionType CType { get; private set; }

    public ConditionType CType_second { get; private set; }

    public override void OnOpen(object?[] args)
    {
        (CType, CType_second) = ((ConditionType)args[0]!, (ConditionType)args[1]!);
        // The types must be stored before this, since both Dress and Refresh work from them.
        ConditionGauge.Dress(CType, img_fill_val, img_fill_preVal);
        ConditionGauge.Dress(CType_second, img_fill_val_second, img_fill_preVal_second);
        Refresh();
    }

    protected override Node Build() => Kit.Column(
        12,
        ConditionGauge.Track(Width, out img_fill_val, out img_fill_preVal, out txt_val),
        ConditionGauge.Track(Width, out img_fill_val_second, out img_fill_preVal_second, out txt_val_second));

    [BindEvent(EventConstant.OnConditionChanged)]
    private void SetVal(EventArg arg)
    {
        var changed = arg.GetValue<ConditionType>(0);
        // Changes of other conditions are ignored, while a change of either one refreshes both
        // bars.
        if (changed == CType || changed == CType_second)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        // Glide takes both fills of a bar and returns the value to print, so the number and the
        // bar come from one call.
        txt_val.Text = $"{ConditionGauge.Glide(CType, img_fill_val, img_fill_preVal)}";
        txt_val_second.Text = $"{ConditionGauge.Glide(CType_second, img_fill_val_second, img_fill_preVal_second)}";
    }
}
