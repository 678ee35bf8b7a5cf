/*
 * Shows a farm plot and its crop. RefreshAreaCard first lets FarmRules.Refill work on the slot
 * record, then picks the soil, shine, label and crop picture from the result. Taps go to
 * FarmRules.Tap, which reports whether a redraw is needed, while the thaw event redraws in any
 * case.
 */
using static Campfire.Game.BoardKit;

namespace Campfire.Game;

/// <summary>One of the camp's plots, and what grows on it.</summary>
public sealed class FarmLandView : AreaCardBase
{
    private static readonly Vector2 CropPosition = new(0, 30);

    /// <summary>
    /// Mark is searched for within the card's name, and Next is the stage that the label counts
    /// down to. The first match wins, so the order matters if a name could hold two marks.
    /// </summary>
    private static readonly (string Mark, string Next)[] Stages =
    [
        (CommonConstant.PlantName_Seeded, "萌芽"),
        (CommonConstant.PlantName_Seeding, "成株"),
        (CommonConstant.PlantName_Growing, "成熟"),
        (CommonConstant.PlantName_Mature, "腐烂"),
    ];

    private Image img_farm = null!;
    private Label txt_name = null!;
    private Node obj_land_autumn = null!;
    private Node obj_land_winter = null!;
    private Node obj_shine = null!;
    private Node obj_uncultivated = null!;

    public override void RefreshAreaCard()
    {
        // Must come before the name is read, so that all below shows the record as Refill leaves
        // it. The base refresh is not called, so an id of 0 does not close the plot.
        FarmRules.Refill(areaCard);
        var name = CardName;
        obj_land_autumn.SetActive(!FarmRules.IsFrozen);
        obj_land_winter.SetActive(FarmRules.IsFrozen);
        obj_uncultivated.SetActive(name == CommonConstant.LandName_Uncultivated);
        obj_shine.SetActive(FarmRules.IsRipe(areaCard));

        // Null stands for a crop, which needs both a picture and a CropLabel. The empty text is
        // different: it is bare land without words.
        var bareLabel = name switch
        {
            CommonConstant.LandName_Farmable => "等待种植",
            CommonConstant.LandName_Frozen or CommonConstant.LandName_Uncultivated => "",
            _ => null,
        };
        txt_name.Text = bareLabel ?? CropLabel(name);
        img_farm.SetActive(bareLabel is null);
        if (bareLabel is null)
        {
            img_farm.SetCardImage_Area(areaCard.SettingId);
            img_farm.Node.LocalPosition = CropPosition;
        }
    }

    public override void OnAreaCardClick(bool byPlayer)
    {
        if (FarmRules.Tap(areaCard, Node.Position, byPlayer))
        {
            RefreshAreaCard();
        }
    }

    protected override Node Build() => TapArea(168, 152).With(
        Picture("plot").As(out obj_land_autumn),
        Picture("plot_winter").As(out obj_land_winter),
        Picture("plot_wild").As(out obj_uncultivated),
        Picture("shine").At(0, 42).Glimmers(0.45f, 0.7f).As(out obj_shine),
        Kit.Group(Kit.Picture().Scaled(0.66f).As(out img_farm)).At(0, 8),
        Caption(172, 76).At(0, -46).As(out txt_name));

    /// <summary>
    /// A seeded crop with a Durability of 2 gets a second line, "2天后萌芽". If no mark matches,
    /// Array.Find gives a default pair whose Next is null, and the name stands alone.
    /// </summary>
    private string CropLabel(string name) => Array.Find(Stages, stage => name.Contains(stage.Mark)).Next is { } next
        ? $"{name}\n<size=30>{areaCard.Durability}天后{next}</size>"
        : name;

    [BindEvent(EventConstant.OnFarmLandUnfreezing)]
    private void OnFarmLandUnfreezing(EventArg arg)
    {
        // A plot that stays what it is still loses its snow.
        FarmRules.Thaw(areaCard);
        RefreshAreaCard();
    }
}
