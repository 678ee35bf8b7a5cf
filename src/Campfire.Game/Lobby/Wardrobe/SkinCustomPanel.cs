/*
 * Runs the wardrobe page. OnOpen starts the tab strip on Role, opens both figures and shows the
 * worn title; choosing a tab swaps the view under trans_customView. Tiles inside the tabs do not
 * call this panel: it hears of a new title, a new look or a request to close through events.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The wardrobe: the streamer and her fox as they are dressed, over tabs of what they can wear.</summary>
public sealed partial class SkinCustomPanel : UIBase
{
    private const int WornFox = 0;

    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args)
    {
        Profile.AchievementOnPurchaseSuit();
        // The coin view was embedded by Build, so it is opened on the node it already has.
        UIManager.Instance.OpenExistedUI<MtxGoldView>(_goldView.Node);
        _skinCustomTypeChooser.Init(OnSkinCustomTypeChosen, SkinCustomType.Role);
        SkinKit.OpenIdleFigure(trans_roleSkeleton, RoleSkeletonView.WornSuit);
        UIManager.Instance.OpenUI<FoxSkeletonView>(trans_foxSkeleton, WornFox)?.SetBodyType(isfat: false);
        ShowTitle();
    }

    /// <summary>
    /// The figures and the current tab were opened as separate views under these nodes, so they are
    /// closed here along with the panel.
    /// </summary>
    public override void OnClose()
    {
        UIManager.Instance.CloseAllUI(trans_roleSkeleton);
        UIManager.Instance.CloseAllUI(trans_foxSkeleton);
        UIManager.Instance.CloseAllUI(trans_customView);
    }

    /// <summary>
    /// TitleActivateView sends this before it opens the skin shop.
    /// </summary>
    [BindEvent(EventConstant.SkinCustomPanel_Close)]
    private void CloseByEvent(EventArg arg) => Close();

    [BindEvent(EventConstant.TitleActiveView_ActivateTitle)]
    private void RefreshOnTitleActivated(EventArg arg) => ShowTitle();

    [BindEvent(EventConstant.RoleSkeletonView_RefreshSKin)]
    private void SparkleOnNewLook(EventArg arg) =>
        UIManager.Instance.OpenUIParticle(ParticleTemplates.CraftSuc, Node, 300f, 1f)?.Node.Position =
            trans_roleSkeleton.Position + ChestOffset;

    private void ShowTitle()
    {
        var id = Profile.CurSkinData.ActivatedTitleId;
        // An ID of 0 means that no title is worn: the lookup is skipped, the plaque is hidden and
        // its text is emptied.
        var title = id == 0 ? null : Tables.RofTitleTable.GetDataByID(id);
        obj_title.SetActive(title is not null);
        txt_curActivateTitleName.Text = title?.name ?? "";
    }

    private void OnSkinCustomTypeChosen(SkinCustomType type)
    {
        var ui = UIManager.Instance;
        // One tab at a time lives under this node, so the previous one is closed before the switch
        // opens the next.
        ui.CloseAllUI(trans_customView);
        switch (type)
        {
            case SkinCustomType.Role:
                ui.OpenUI<RoleSkinCustomView>(trans_customView);
                break;
            case SkinCustomType.Animal:
                ui.OpenUI<AnimalSkinCustomView>(trans_customView);
                break;
            case SkinCustomType.Title:
                ui.OpenUI<TitleCustomView>(trans_customView);
                break;
        }
    }
}
