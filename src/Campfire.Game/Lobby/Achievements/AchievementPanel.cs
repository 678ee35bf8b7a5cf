/*
 * Runs the achievement page. OnOpen shows the suit progress, binds the viewport answer that the
 * list entries ask for, and starts a routine that adds one AchievementCacheView per frame, sorted
 * by urgency; each opens its AchievementView only while in view. RewardSkin grants the suit once
 * enough achievements are finished. OnClose stops the routine, closes what was opened and unbinds
 * the answer.
 */
using System.Collections;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Lists the achievements with their progress and rewards, and gives a suit for finishing enough of them.</summary>
public sealed partial class AchievementPanel : UIBase
{
    private const int SuitId = CommonConstant.RoleSkinAndTitle_Achievement;
    private const int FinishedForSuit = 70;

    private Routine? _listing;

    private static bool SuitIsOwned => Profile.IsRoleSkinPurchased(SuitId, RoleSkinPartialType.None);

    private static bool SuitIsDue => Profile.GetAchievementFinishedCount() >= FinishedForSuit && !SuitIsOwned;

    public override void OnOpen(object?[] args)
    {
        RefreshProgress();
        // Has to come before the first entry opens: an entry that gets no answer to its viewport
        // question closes itself.
        LazyListEntry.AnswerWith(EventConstant.GetAchievementPanelViewRect, rTrans_view);
        UIManager.Instance.OpenExistedUI<MtxGoldView>(_mtxGold.Node);
        UIManager.Instance.OpenUI<RoleSkeletonView>(trans_suit, RoleAnimationType.daiji, SuitId);
        _scroll.JumpTo(0);
        // The order is fixed here, so a reward claimed while the page is open doesn't move its
        // row.
        _listing = Routine.Start(Node, List([.. Tables.RofAchievementTable.Rows.OrderByDescending(Urgency)]));
    }

    public override void OnClose()
    {
        // Stopped first, or the routine could go on adding entries to the grid that is emptied
        // below.
        _listing?.Stop();
        _mtxGold.Close();
        UIManager.Instance.CloseAllUI(trans_suit);
        UIManager.Instance.CloseAllUI(trans_grid);
        EventManager.UnbindMessage(EventConstant.GetAchievementPanelViewRect);
    }

    /// <summary>Rewards to claim come first and claimed ones last.</summary>
    private static int Urgency(RofAchievementRow row) => Profile.AchievementFinder.GetValueOrDefault(row.ID) switch
    {
        { IsDone: true, IsRewarded: false } => 2,
        { IsDone: true } => 0,
        _ => 1,
    };

    private IEnumerator List(RofAchievementRow[] rows)
    {
        UIManager.Instance.OpenWaitingPanel(null);
        foreach (var row in rows)
        {
            UIManager.Instance.OpenUI<AchievementCacheView>(trans_grid, row);
            App.Hurry();
            yield return null;
        }

        EventManager.SendEvent(EventConstant.StopWaiting);
    }

    /// <summary>
    /// Shows exactly one of the lock, the button and the owned mark: 69 finished gives the lock
    /// even if the suit is owned, and 70 gives the button or, once the suit is owned, the mark.
    /// </summary>
    private void RefreshProgress()
    {
        var (finished, total) = (Profile.GetAchievementFinishedCount(), Tables.RofAchievementTable.Rows.Count);
        txt_achievementProcess.Text = $"{finished}/{total}";
        // Max keeps an empty table from dividing zero by zero, which would give NaN.
        img_achievementProcess.FillAmount = (float)finished / Math.Max(1, total);
        obj_achievementSkinIsNotAccessable.SetActive(finished < FinishedForSuit);
        btn_getAchievementSKin.SetActive(SuitIsDue);
        obj_suitIsOwned.SetActive(finished >= FinishedForSuit && SuitIsOwned);
    }

    [BindButton(nameof(btn_getAchievementSKin))]
    private void RewardSkin()
    {
        if (!SuitIsDue)
        {
            return;
        }

        btn_getAchievementSKin.SetActive(false);
        obj_suitIsOwned.SetActive(true);
        Profile.PurchaseRoleSkin(SuitId, RoleSkinPartialType.None);
        UIManager.Instance.OpenUI<NewSkinRewardPanel>(UIParentType.None, SuitId);
        GameManager.Instance.SaveGame();
    }
}
