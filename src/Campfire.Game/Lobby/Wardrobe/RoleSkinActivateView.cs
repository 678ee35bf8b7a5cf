/*
 * Runs a wardrobe tile for a suit or for one part of it. OnOpen stores the row and the part, picks
 * the face and fills it, and a tap on either face goes to TryCustomSkin, which refuses what is not
 * owned or wears it and saves. Whether it is owned or worn is asked from the profile each time and
 * not kept here, so ShowWorn is correct whenever the refresh event calls it.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A suit or one of its parts, to tap and wear. Arguments: the suit's row and the part, None for the whole suit.</summary>
public sealed partial class RoleSkinActivateView : UIBase
{
    private RofRoleSkinRow _row = null!;
    private RoleSkinPartialType _type;

    /// <summary>
    /// The part goes along with the row's ID, so a suit and its single parts are answered
    /// separately.
    /// </summary>
    private bool IsOwned => Profile.IsRoleSkinPurchased(_row.ID, _type);

    private bool IsWorn => Profile.IsRoleSkinActivated(_row.ID, _type);

    public override void OnOpen(object?[] args)
    {
        (_row, _type) = ((RofRoleSkinRow)args[0]!, (RoleSkinPartialType)args[1]!);
        var isSuit = _type == RoleSkinPartialType.None;
        obj_bg_suit.SetActive(isSuit);
        obj_bg_part.SetActive(!isSuit);
        (isSuit ? obj_unpurchased_suit : obj_unpurchased_part).SetActive(!IsOwned);
        (isSuit ? txt_suitName : txt_partName).Text = _row.name;
        ShowRedPoint(Profile.IsRoleSkinRedPointActive(_row.ID, _type));
        ShowWorn();
        if (isSuit)
        {
            txt_unlockCondition.Text = IsOwned ? "" : _row.unlockCondition;
            SkinKit.OpenIdleFigure(trans_skeletonView, _row.ID);
        }
        else
        {
            img_part.ShowAtNativeSize(SkinKit.PartPicture(_row, _type));
        }
    }

    /// <summary>
    /// Only the suit face opens a figure here, so for a part there is nothing under this node.
    /// </summary>
    public override void OnClose() => UIManager.Instance.CloseAllUI(trans_skeletonView);

    [BindEvent(EventConstant.RoleSkeletonView_RefreshSKin)]
    private void OnSkinCustom(EventArg arg) => ShowWorn();

    [BindButton(nameof(btn_activateSuit))]
    private void ActivateSuit() => TryCustomSkin();

    [BindButton(nameof(btn_activatePart))]
    private void ActivatePart() => TryCustomSkin();

    private void TryCustomSkin()
    {
        if (!IsOwned)
        {
            UIManager.Instance.OpenBannerTip($"还未拥有{SkinCatalog.NameOf(_row, _type)}哦~");
        }
        else if (!IsWorn)
        {
            Profile.ActivateRoleSkin(_row.ID, _type);
            // Comes before SaveGame so that the cleared red point is saved with the new look. A
            // tap on something already worn changes and saves nothing.
            Profile.SetRoleSkinRedPointActiveFalse(_row.ID, _type);
            ShowRedPoint(false);
            GameManager.Instance.SaveGame();
        }
    }

    private void ShowWorn()
    {
        // Sets the marks of both faces without asking which one is visible, since the hidden face
        // hides its mark as well.
        obj_isActivated_suit.SetActive(IsWorn);
        obj_isActivated_part.SetActive(IsWorn);
    }

    private void ShowRedPoint(bool isNew)
    {
        obj_redPoint_suit.SetActive(isNew);
        obj_redPoint_part.SetActive(isNew);
    }
}
