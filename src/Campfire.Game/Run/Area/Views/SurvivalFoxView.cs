/*
 * Shows the camp's fox with its name and a row of hearts. The fox's body is a FoxSkeletonView of
 * its own, opened into a holder and closed with this view. RefreshAreaCard, also run by the
 * RefreshFoxOnChanged event, rebuilds the hearts from Role.Fox and takes the body type from the
 * card's name.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The camp's fox, with a heart for each meal that it can hold.</summary>
public sealed class SurvivalFoxView : AreaCardBase
{
    private const int WornSkin = 0;
    private const char FatMark = '胖';

    private FoxSkeletonView? _foxSkeleton;
    private Node trans_satiety = null!;
    private Node trans_foxSkeleton = null!;
    private Label txt_foxName = null!;

    public override void OnOpen(object?[] args)
    {
        // Comes before the base opening, whose refresh sets the body type; with the skeleton still
        // null, that first call would be skipped.
        _foxSkeleton = UIManager.Instance.OpenUI<FoxSkeletonView>(trans_foxSkeleton, WornSkin);
        base.OnOpen(args);
    }

    public override void OnClose()
    {
        base.OnClose();
        UIManager.Instance.CloseAllUI(trans_foxSkeleton);
        _foxSkeleton = null;
    }

    public override void RefreshAreaCard()
    {
        // The old hearts go before the base refresh, which may close the view and end this method
        // early.
        UIManager.Instance.CloseAllUI(trans_satiety);
        base.RefreshAreaCard();
        if (!IsOpen)
        {
            return;
        }

        _foxSkeleton?.SetBodyType(CardName.Contains(FatMark));
        for (var i = 0; i < Role.Fox.MaxSatiety; i++)
        {
            // Each heart goes in front of the earlier ones, so the order is reversed: with 2 of 3
            // filled, the children run empty, full, full.
            UIManager.Instance.OpenUI<SatietyHeartView>(trans_satiety, i < Role.Fox.CurSatiety)?.Node.SetSiblingIndex(0);
        }

        txt_foxName.Text = CardName;
    }

    public override void OnAreaCardClick(bool byPlayer) => AreaRules.TapMaterial(areaCard, Node.Position);

    protected override Node Build() => TapArea(220, 230).With(
        Kit.Group().At(-24, -40).Scaled(0.9f).As(out trans_foxSkeleton),
        BoardKit.Caption(200).At(0, -58).As(out txt_foxName),
        Kit.Row(0).At(0, -96).As(out trans_satiety));

    [BindEvent(EventConstant.RefreshFoxOnChanged)]
    private void RefreshFoxView(EventArg arg) => RefreshAreaCard();
}
