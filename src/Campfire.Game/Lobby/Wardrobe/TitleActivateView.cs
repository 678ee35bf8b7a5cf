/*
 * Runs one title tile. OnOpen fills in the texts, the lock, the red point and the buttons from the
 * row and the profile; later only the worn state is redrawn, when TitleActiveView_ActivateTitle
 * arrives. Wearing a title is saved at once, and the shop button leaves the wardrobe.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A title with what it does and how it is earned. Arguments: its row.</summary>
public sealed partial class TitleActivateView : UIBase
{
    private RofTitleRow _titleSt = null!;

    public override void OnOpen(object?[] args)
    {
        _titleSt = (RofTitleRow)args[0]!;
        txt_titleName.Text = _titleSt.name;
        txt_titleEffectDes.Text = "佩戴效果：" + _titleSt.des;
        txt_unlockCondition.Text = "解锁条件：" + _titleSt.condition;
        obj_redPoint.SetActive(Profile.CurSkinData.NewAvailableTitleRedpoints.Contains(_titleSt.ID));

        var isAvailable = Profile.IsTitleAvailable(_titleSt.ID);
        obj_notAvailable.SetActive(!isAvailable);
        // The shop button needs both conditions: a title that is already available hides it even
        // if the shop unlocks it.
        ShowButtons(isAvailable, leadsToShop: !isAvailable && SkinCatalog.ShopUnlocks(_titleSt));
        ShowWorn();
    }

    [BindEvent(EventConstant.TitleActiveView_ActivateTitle)]
    private void RefreshOnTitleActivated(EventArg arg) => ShowWorn();

    [BindButton(nameof(btn_activate))]
    private void ActivateTitle()
    {
        // Checked first, so during a survival run even a locked title gets the survival message.
        if (Role.IsInSurvival)
        {
            UIManager.Instance.OpenBannerTip("正在进行生存挑战，无法更改称号~");
        }
        else if (!Profile.IsTitleAvailable(_titleSt.ID))
        {
            UIManager.Instance.OpenBannerTip("还未解锁该称号哦~");
        }
        else if (!Profile.IsTitleActivate(_titleSt.ID))
        {
            obj_redPoint.SetActive(false);
            // Removed ahead of SaveGame so that the title does not count as new after a reload.
            Profile.CurSkinData.NewAvailableTitleRedpoints.Remove(_titleSt.ID);
            Profile.ActivateTitle(_titleSt.ID);
            GameManager.Instance.SaveGame();
        }
    }

    [BindButton(nameof(btn_gotoShop))]
    private void SkipToShop()
    {
        // The wardrobe is asked to close by event, since the tile holds no reference to the panel,
        // and then the shop opens.
        EventManager.SendEvent(EventConstant.SkinCustomPanel_Close);
        UIManager.Instance.OpenUI<SkinShopPanel>(UIParentType.None);
    }

    private void ShowWorn()
    {
        var isWorn = Profile.IsTitleActivate(_titleSt.ID);
        obj_isActivated.SetActive(isWorn);
        btn_activate.SetActive(!isWorn);
    }
}
