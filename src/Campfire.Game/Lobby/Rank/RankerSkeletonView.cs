/*
 * Shows one ranker in two layers: an avatar that stays, and an animated figure that exists only
 * between OnShow and OnHide. SetInfo must come before OnShow, because it stores the skin and the
 * player flag from which the figure is made. A tap passes the stored name, ending and days to
 * RankerInfoPanel.
 */
namespace Campfire.Game;

/// <summary>One ranker on a stage, with the origin between her feet: her avatar, and her figure while the stage is in view.</summary>
public sealed class RankerSkeletonView : UIBase
{
    private const float FigureScale = 0.58f;

    private Node trans_skeleton = null!;
    private RankAvatar _avatar = null!;
    private Button btn_onclick = null!;
    private string roleName = "";
    private int rankReason, rankDays;
    private Skin? roleSkin;
    private bool isPlayer;

    public override void OnClose() => OnHide();

    public void SetInfo(SingleRankerInfoData entry, bool isPlayer)
    {
        // An entry without a look gets a default one, so the mixing below needs no null check.
        var look = entry.SkinInfo ?? new RankerSkinInfoData();
        roleSkin = SaveDataModel.GeneratorProxy.MixRoleSkinByData(look.FontHair, look.BackHair, look.BodyArmour, look.Gloves);
        (roleName, rankReason, rankDays, this.isPlayer) = (entry.Name, entry.Reason, entry.SurvivalDays, isPlayer);
        // A downloadable avatar wins over a local one, and with neither the avatar is shown
        // without a picture.
        if (CoreCommonUtil.IsNull(entry.Avatar))
        {
            _avatar.Show(entry.LocalAvatar == "" ? null : Kit.LoadSprite(PathConstant.GetRankIcon(), entry.LocalAvatar));
        }
        else
        {
            _avatar.Download(entry.Avatar);
        }
    }

    public void OnShow()
    {
        // Clears the old figure first, so that a second call does not stack another on top.
        OnHide();
        var ui = UIManager.Instance;
        if (isPlayer)
        {
            ui.OpenUI<RoleSkeletonView>(trans_skeleton, RoleAnimationType.ylgy, RoleSkeletonView.WornSuit);
            ui.OpenUI<RankerPlayerMarkView>(trans_skeleton);
        }
        else
        {
            ui.OpenUI<RoleSkeletonView>(trans_skeleton, RoleAnimationType.ylgy, RoleSkeletonView.GivenSkin, roleSkin);
        }
    }

    public void OnHide() => UIManager.Instance.CloseAllUI(trans_skeleton);

    /// <summary>
    /// The pin and the figure share the 0.58 scale, so the pin's height of 520 is about 302 on the
    /// stage. The tap area spans -110 to 270 and covers both the figure and the avatar, which sits
    /// at 80 - 144 = -64, below the feet.
    /// </summary>
    protected override Node Build() => Kit.Group(
        Kit.Group().Scaled(FigureScale).As(out trans_skeleton),
        Kit.Group(Embed(out _avatar).At(0, -144)).Sized(170, 380).At(0, 80).Tappable().As(out btn_onclick));

    [BindButton(nameof(btn_onclick))]
    private void OnRankerClick() => UIManager.Instance.OpenUI<RankerInfoPanel>(
        UIParentType.TipPanel, roleName, _avatar.Sprite, Node.Position.XYZ(), rankReason, rankDays);
}
