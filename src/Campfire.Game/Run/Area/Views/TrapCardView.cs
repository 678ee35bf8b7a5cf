/*
 * Shows a spot for a trap on land or a net in water. The slot record's name tells whether the spot
 * is free, and its own Slot holds the prey. RefreshAreaCard runs TrapRules.Refill and then redraws
 * the tip, label, marker and pictures. Taps go to TrapRules.Tap, and a true result brings a
 * redraw.
 */
using static Campfire.Game.BoardKit;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A trap spot: free, set, or holding a catch. Opened with [slot record, isOnLand].</summary>
public sealed class TrapCardView : AreaCardBase
{
    /// <summary>A trap and its catch stand this far to either side, so that neither hides the other.</summary>
    private const float CatchOffset = 28;

    private bool isOnLand;
    private Image img_trap = null!;
    private Image img_trappedTarget = null!;
    private Node trans_isPickable = null!;
    private Node obj_operatable = null!;
    private Label txt_trapName = null!;
    private Label txt_operatableTip = null!;

    public override void OnOpen(object?[] args)
    {
        // Set before the base opening, because the refresh that it runs already reads this field.
        isOnLand = (bool)args[1]!;
        base.OnOpen(args);
    }

    public override void OnClose()
    {
        base.OnClose();
        ShowPickable(trans_isPickable, false);
    }

    public override void RefreshAreaCard()
    {
        // Comes first, so that the name and prey read below are those that Refill leaves. The base
        // refresh is left out, so an id of 0 does not close the spot.
        TrapRules.Refill(areaCard, isOnLand);
        var isFree = SaveDataUtil.IsTrappable(CardName);
        var prey = areaCard.Slot;
        // The tip and the name share nearly the same place, so a free spot shows the tip and
        // blanks the name.
        obj_operatable.SetActive(isFree);
        txt_operatableTip.Text = isOnLand ? "陷阱放置点" : "刺网放置点";
        txt_trapName.Text = isFree ? "" : TrapLabel(prey);

        ShowPickable(trans_isPickable, prey is not null);
        img_trap.SetCardImage_Area(areaCard.SettingId, isEmptySlot: prey is null);
        // A prey record with a SettingId of 0 still gets the pickable marker above, but no
        // picture.
        img_trappedTarget.SetActive(prey is { SettingId: not 0 });
        if (prey is { SettingId: not 0 })
        {
            img_trappedTarget.SetCardImage_Area(prey.SettingId);
            // The catch goes to the right and the trap to the left, 56 units apart.
            img_trappedTarget.Node.LocalPosition = new Vector2(CatchOffset, 0);
            img_trap.Node.LocalPosition = new Vector2(-CatchOffset, 0);
        }

        (isOnLand ? img_trappedTarget : img_trap).Node.SetSiblingIndex(0);
    }

    public override void OnAreaCardClick(bool byPlayer)
    {
        if (TrapRules.Tap(areaCard, isOnLand, Node.Position, byPlayer))
        {
            RefreshAreaCard();
        }
    }

    protected override Node Build() => TapArea(176, 168).With(
        Kit.Group(Kit.Picture().As(out img_trap), Kit.Picture().Scaled(0.8f).As(out img_trappedTarget)).At(0, 28).Scaled(0.78f),
        Caption(184, 70, Styles.Least).At(0, -54).As(out txt_trapName),
        Caption(184, size: Styles.Least).At(0, -44).As(out txt_operatableTip).As(out obj_operatable),
        Kit.Group().At(-58, 52).As(out trans_isPickable));

    /// <summary>
    /// The order of the cases matters, since null must be caught before the last one. A prey
    /// Durability of 2 gives the trap's combined name and "2天后腐烂", and 0 still counts as a number
    /// of days. A negative one shows only the prey's name.
    /// </summary>
    private string TrapLabel(CardData? prey) => prey switch
    {
        null => "等待猎物",
        { Durability: >= 0 } => $"{Tables.GetCardCombineName(areaCard)}\n{prey.Durability}天后腐烂",
        _ => AreaRules.NameOf(prey),
    };
}
