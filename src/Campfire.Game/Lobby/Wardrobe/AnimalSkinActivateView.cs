/*
 * Shows one fox skin as a tile with its picture, name and marks for locked, worn and new. OnOpen
 * fills the tile from the row, and a tap either tells the player that the skin is not owned or
 * wears it and saves. The tap does not redraw the worn mark itself: ShowWorn does that, on opening
 * and when AnimalSkeletonView_RefreshSKin arrives.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A fox skin, to tap and wear. Arguments: its row.</summary>
public sealed class AnimalSkinActivateView : UIBase
{
    private Image img_preview = null!;
    private Label txt_name = null!;
    private Button btn_tryActivate = null!;
    private Node obj_isActivated = null!, obj_unpurchased = null!, obj_redPoint = null!;
    private RofFoxSkinRow _row = null!;

    public override void OnOpen(object?[] args)
    {
        _row = (RofFoxSkinRow)args[0]!;
        txt_name.Text = _row.name;
        img_preview.Sprite = SkinKit.FoxPicture(_row);
        obj_unpurchased.SetActive(!Profile.IsAnimalSkinPurchased(_row.ID));
        obj_redPoint.SetActive(Profile.IsAnimalSkinRedPointActive(_row.ID));
        ShowWorn();
    }

    protected override Node Build() => Kit.Group(
        Kit.Shape(SkinKit.Tile).Stretch().Tappable().As(out btn_tryActivate).With(
            SkinKit.Art("glade").Dock(Anchor.Top, 0, -18).With(Kit.Picture().Sized(250, 250).At(0, -4).As(out img_preview)),
            Kit.Text(Styles.Ink(42)).At(Anchor.Bottom, 0, 50).As(out txt_name),
            SkinKit.LockedMark().As(out obj_unpurchased),
            SkinKit.WornMark().As(out obj_isActivated),
            Kit.RedPoint().As(out obj_redPoint)));

    /// <summary>
    /// Reads the profile again rather than the event's argument, so a tile whose skin was just
    /// replaced drops its mark by the same path.
    /// </summary>
    [BindEvent(EventConstant.AnimalSkeletonView_RefreshSKin)]
    private void OnSkinCustom(EventArg arg) => ShowWorn();

    [BindButton(nameof(btn_tryActivate))]
    private void TryCustomSkin()
    {
        if (!Profile.IsAnimalSkinPurchased(_row.ID))
        {
            UIManager.Instance.OpenBannerTip($"还未拥有{_row.name}哦~");
        }
        else if (!Profile.IsAnimalSkinActivated(_row.ID))
        {
            Profile.ActivateAnimalSkin(_row.ID, tellPlayer: true);
            // The red point is cleared in the profile before SaveGame, so the save holds it. A
            // skin that is already worn reaches neither branch, and nothing is saved.
            Profile.SetAnimalSkinRedPointActiveFalse(_row.ID);
            obj_redPoint.SetActive(false);
            GameManager.Instance.SaveGame();
        }
    }

    private void ShowWorn() => obj_isActivated.SetActive(Profile.IsAnimalSkinActivated(_row.ID));
}
