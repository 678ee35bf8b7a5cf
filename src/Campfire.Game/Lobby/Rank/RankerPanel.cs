/*
 * Runs the lobby from opening to closing. OnOpen resets the list, sets the red points, answers the
 * boards' question about their viewport, asks for the boards if the user is verified, and hands
 * out gifts. Each menu button goes through Visit, which opens a panel and hides the button's red
 * point, while the handler clears the flag behind the point where there is one. OnClose ends the
 * chain of loading boards and closes whatever was opened in the list.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The lobby: the home screen between runs, with the leaderboards, the menu and the start button.</summary>
public sealed partial class RankerPanel : UIBase
{
    private static ISdkTool Store => SdkManager.Instance.ToolHandler;

    public override void OnOpen(object?[] args)
    {
        ResetScrolling();
        RefreshRedPoints();
        // Bound before the boards are asked for, since each shown board uses this message to find
        // the viewport it watches.
        LazyListEntry.AnswerWith(EventConstant.GetRankerViewRect, rTrans_view);
        txt_btnContent.Text = Role.IsInSurvival ? "继续冒险" : "开始冒险";
        // The notice is shown first because AskForRank hides it once the chain starts. For an
        // unverified or offline user it stays.
        obj_noBoards.SetActive(true);
        if (Store.UserVerified)
        {
            EventManager.SendEvent(EventConstant.RankerPanel_AskRank);
        }

        btn_gameUpdater.SetActive(PublicProxy.NewVersionRecommended);
        UIManager.Instance.OpenExistedUI<MtxGoldView>(_mtxGoldView.Node);
        SaveRoutine.AsOneSave(HandOutGifts);
    }

    public override void OnClose()
    {
        // With nothing pending, a failure that arrives late is ignored, and clearing _chainStarted
        // lets the next opening load the boards again. Closing the boards below also drops the
        // answers to their downloads.
        _pending = null;
        _chainStarted = false;
        rt_.KillTweens();
        _mtxGoldView.Close();
        UIManager.Instance.CloseAllUI(rTrans_grid);
        EventManager.UnbindMessage(EventConstant.GetRankerViewRect);
    }

    /// <summary>
    /// One pass can call SaveGame three times: once for each suit and once for the new version.
    /// </summary>
    private static void HandOutGifts()
    {
        if (Profile.IsElderPlayer)
        {
            GiveSuit(CommonConstant.RoleSkinAndTitle_Bee);
        }

        GiveSuit(CommonConstant.RoleSkinAndTitle_Male);
        if (Profile.IsNewVersionUpdated)
        {
            // Cleared before the save, so that the stored profile does not announce the same
            // version again.
            Profile.IsNewVersionUpdated = false;
            UIManager.Instance.OpenUI<NewSkinPanel>(UIParentType.HintPanel);
            GameManager.Instance.SaveGame();
        }
    }

    /// <summary>
    /// Runs at every opening of the lobby, so the ownership test is what keeps the suit and its
    /// reward panel from coming twice.
    /// </summary>
    private static void GiveSuit(int suitId)
    {
        if (!Profile.IsRoleSkinPurchased(suitId, RoleSkinPartialType.None))
        {
            Profile.PurchaseRoleSkin(suitId, RoleSkinPartialType.None);
            UIManager.Instance.OpenUI<NewSkinRewardPanel>(UIParentType.HintPanel, suitId);
            GameManager.Instance.SaveGame();
        }
    }

    /// <summary>
    /// Only hides the point on screen. RefreshRedPoints computes it afresh at the next opening, so
    /// a point backed by a stored flag returns unless the caller clears that flag.
    /// </summary>
    private static void Visit<T>(Node redPoint)
        where T : UIBase
    {
        UIManager.Instance.OpenUI<T>(UIParentType.None);
        UIManager.Instance.SwallowDoubleClick();
        redPoint.SetActive(false);
    }

    private void RefreshRedPoints()
    {
        obj_redpoint_achievement.SetActive(SaveDataUtil.AchievementRedPointIsActive());
        // Two causes light the shop's point: a new skin, or an ad that is out of its cooldown.
        // Clearing the skin flag alone may therefore leave it lit next time.
        obj_redpoint_newSkinAdded.SetActive(Profile.CurSkinData.NewSkinAddedToGame || !Profile.Record.MtxGoldAdInCoolDown);
        obj_redpoint_newSkinPurchased.SetActive(Profile.CurSkinData.NewSkinPurchasedRedpoint);
        obj_redpoint_newCollectionAdded.SetActive(Repository.Treasure.NewCollectionAdded);
        obj_redpoint_book.SetActive(Profile.Record.NewCardAccessed);
    }

    /// <summary>
    /// Also the cancel action of the hint for a failed board, so giving up there leaves the lobby
    /// just as the start button does.
    /// </summary>
    [BindButton(nameof(btn_closeAndStartGame))]
    private void TryClose()
    {
        Close();
        UIManager.Instance.OnRankPanelClose();
        UIManager.Instance.SwallowDoubleClick();
    }

    [BindButton(nameof(btn_gameUpdater))]
    private void CheckGameUpdater() => Store.CallGameUpdater();

    [BindButton(nameof(btn_joinChatGroup))]
    private void JoinChatGroup() => Store.AddChatGroup();

    [BindButton(nameof(btn_achievement))]
    private void OpenAchievement() => Visit<AchievementPanel>(obj_redpoint_achievement);

    [BindButton(nameof(btn_mtxShop))]
    private void OpenMtxShop()
    {
        Visit<SkinShopPanel>(obj_redpoint_newSkinAdded);
        Profile.CurSkinData.NewSkinAddedToGame = false;
        GameManager.Instance.SaveGame();
    }

    [BindButton(nameof(btn_openCollections))]
    private void OpenCollections()
    {
        Visit<TreasureCollectionPanel>(obj_redpoint_newCollectionAdded);
        Repository.Treasure.NewCollectionAdded = false;
    }

    [BindButton(nameof(btn_customSkin))]
    private void OpenCustomSkin()
    {
        Visit<SkinCustomPanel>(obj_redpoint_newSkinPurchased);
        Profile.CurSkinData.NewSkinPurchasedRedpoint = false;
    }

    [BindButton(nameof(btn_cardBook))]
    private void OpenCardBookPanel()
    {
        Profile.Record.NewCardAccessed = false;
        Visit<CardBookPanel>(obj_redpoint_book);
        GameManager.Instance.SaveGame();
    }
}
