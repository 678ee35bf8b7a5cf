/*
 * Draws the camp's fire place from its slot record. The opening in AreaCardBase calls
 * RefreshAreaCard, which switches the pieces made by Build on or off to match the record: the
 * fire's picture, flame and glow, a rack or pot, and a plaque with the days left. A tap only hands
 * the record to AreaRules.TapMaterial and does not redraw the view itself.
 */
using static Campfire.Game.BoardKit;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The camp's fire place, from bare earth to a fire with a pot or a rack over it.</summary>
public sealed class CampFireView : AreaCardBase
{
    private const string BaconRack = "熏肉架";
    private const string CookingPot = "锅";
    private const string LastDayColor = "#F40E11";
    private const string PlainColor = "#FFFFFF";

    private Image img_campFire = null!;
    private Node obj_flame = null!;
    private Node obj_glow = null!;
    private Node obj_baconRack = null!;
    private Node obj_cookingPot = null!;
    private Image img_duration = null!;
    private Label txt_fireName = null!;
    private Label txt_duration = null!;

    /// <summary>
    /// Leaves out the base version, which closes the view on an id of 0, so that the fire place
    /// stays on the board.
    /// </summary>
    public override void RefreshAreaCard()
    {
        ShowDaysLeft(areaCard.Durability);
        txt_fireName.Text = Tables.GetCardCombineName(areaCard);

        // With any other name the card picture is hidden and the bare fire_place picture from
        // Build is left to show.
        var isBuilt = CardName is CardNames.FireRing or CardNames.UnlitFire or CardNames.BurningFire;
        img_campFire.SetActive(isBuilt);
        if (isBuilt)
        {
            img_campFire.SetCardImage_Area(areaCard.SettingId);
        }

        obj_flame.SetActive(CardName == CardNames.BurningFire);
        obj_glow.SetActive(obj_flame.ActiveSelf);
        // What hangs over the fire is a card in this record's own Slot; without one, both rack and
        // pot are hidden.
        var held = areaCard.Slot is { } slot ? AreaRules.NameOf(slot) : "";
        obj_baconRack.SetActive(held == BaconRack);
        obj_cookingPot.SetActive(held == CookingPot);
    }

    public override void OnAreaCardClick(bool byPlayer) => AreaRules.TapMaterial(areaCard, Node.Position);

    protected override Node Build() => TapArea(250, 250).With(
        Picture("fire_glow").At(0, -10).Glimmers(0.7f, 0.9f).As(out obj_glow),
        Picture("fire_place").At(0, -16),
        Kit.Group(Kit.Picture().As(out img_campFire)).At(0, 20),
        Kit.Group(
            Picture("flame").Pivoted(Anchor.Bottom).Having(Flicker(0.42f, lean: 3)),
            Picture("flame_core").Pivoted(Anchor.Bottom).At(0, 6).Having(Flicker(0.27f, lean: -5)),
            new Node().Sized(90, 130).At(0, 130).Having(new Drift(Sprite("ember"), 5) { Seconds = 3, Sway = 8, Rises = true }))
            .At(0, -20).As(out obj_flame),
        Picture("fire_rack").At(0, 50).As(out obj_baconRack),
        Picture("fire_pot").At(0, 50).As(out obj_cookingPot),
        Caption(240, size: 32).At(0, -74).As(out txt_fireName),
        Kit.Tag(Palette.Soot, "", Styles.Light(Styles.Least)).Padded(Insets.Sides(16, 2)).At(0, -114)
            .As(out txt_duration).As(out img_duration));

    /// <summary>
    /// As t goes from 0 to 1 the flame changes from 1.04 wide and 0.93 high to 0.95 and 1.06, and
    /// Yoyo brings it back. A lean of 3 turns it from -1.5 to 1.5. The core's negative lean and
    /// shorter time keep it out of step with the outer flame.
    /// </summary>
    private static TweenAnimation Flicker(float seconds, float lean) => new TweenAnimation(seconds, (node, t) =>
    {
        node.Scale = new Vector2(1.04f - (0.09f * t), 0.93f + (0.13f * t));
        node.Rotation = lean * (t - 0.5f);
    }).Auto(Ease.InOutSine, TweenLoop.Yoyo);

    /// <summary>The last day's red number needs a light plaque, the white one a dark.</summary>
    private void ShowDaysLeft(float days)
    {
        // Exactly 1 counts as the last day, and 0 or less hides the plaque.
        var isLastDay = CoreCommonUtil.IsSmaller(days, 1, allowEq: true);
        img_duration.SetActive(days > 0);
        img_duration.Drawing = Frames.Pill(isLastDay ? Palette.Paper : Palette.Soot);
        txt_duration.TextColor = isLastDay ? Palette.Ink : Palette.Paper;
        txt_duration.Text = $"<color={(isLastDay ? LastDayColor : PlainColor)}>{days}</color>天后熄灭";
    }
}
