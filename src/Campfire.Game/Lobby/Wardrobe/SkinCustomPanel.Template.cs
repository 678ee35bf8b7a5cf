/*
 * Lays out the wardrobe page: the dressing room with both figures and the title plaque above, the
 * tabs and their tray below. The nodes named trans_ start empty and are filled when the panel
 * opens or a tab is chosen.
 */
namespace Campfire.Game;

public sealed partial class SkinCustomPanel
{
    /// <summary>
    /// Top inset of the lower area, which keeps it clear of the room.
    /// </summary>
    private const float RoomHeight = 720;

    /// <summary>
    /// Added to the streamer's position by SparkleOnNewLook, as her node stands at her feet.
    /// </summary>
    private static readonly Vector2 ChestOffset = new(0, 240);

    private SkinCustomTypeChooseHandler _skinCustomTypeChooser = null!;
    private Node trans_customView = null!, obj_title = null!, trans_roleSkeleton = null!, trans_foxSkeleton = null!;
    private Label txt_curActivateTitleName = null!;
    private MtxGoldView _goldView = null!;

    protected override Node Build() => Kit.Page("衣橱", Embed(out _goldView),
        SkinKit.Art("dressing_room").Dock(Anchor.Top).With(
            Kit.Group().At(Anchor.Bottom, 270, 96).Scaled(1.15f).As(out trans_foxSkeleton),
            Kit.Group().At(Anchor.Bottom, 0, 106).Scaled(1.2f).As(out trans_roleSkeleton),
            SkinKit.TitlePlaque(out txt_curActivateTitleName, 38).At(Anchor.Bottom, 0, 50).As(out obj_title)),
        Kit.Solid(Palette.Bark).Stretch(new Insets(Top: RoomHeight)).With(
            Kit.Tray().Stretch(new Insets(Left: 10, Top: 112, Right: 10, Bottom: 10))
                .With(Kit.Group().Stretch(new Insets(Left: 6, Top: 18, Right: 6, Bottom: 6)).As(out trans_customView)),
            Embed(out _skinCustomTypeChooser).At(Anchor.Top, 0, -72)));
}
