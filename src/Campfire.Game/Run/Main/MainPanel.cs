/*
 * Runs the main screen of a run on top of RunScreenBase, which owns the board, the knapsack and
 * the craft strip. OnOpen settles the saved state first, then opens the panels, and ends with the
 * dots, the guide bubble and the backdrops. After that, events drive the screen: a new day hides
 * or shows the tabs, and a change of area replaces the board and decides which refill potions
 * show.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The screen of a run. Arguments: whether the player is coming back to a run that had begun.</summary>
public sealed partial class MainPanel : RunScreenBase
{
    public override void OnOpen(object?[] args)
    {
        AudioManager.Instance.PlayBgmInGame();
        if ((bool)args[0]!)
        {
            // This comes before the panels open, so that cards left on the bench are back in place
            // and the opening day is dealt when the knapsack is filled.
            OnPlayerBackToGame();
        }

        OpenCamp();
        OpenKnapsack();
        OpenCrafter(hideNextDay: false);
        OpenConditions(_survival_Calorie, _survival_Energy);

        // Right above the run screen, so that a popup over the run dims the chat too, even one that opened first.
        UIManager.Instance.OpenUI<StreamChatPanel>(UIParentType.None)?.Node.SetSiblingIndex(Node.SiblingIndex + 1);
        GoLive();
        // Neither refresh reads its argument, so an empty one will do for setting the dots at the
        // start.
        RefreshAuraCardRedPoint(new EventArg());
        RefreshTodayCardSolvedRedPoint(new EventArg());
        obj_survivalGuideBubble.SetActive(!Profile.RedPoints.SurvivalGuideBubbleChecked);
        DayBackdrops.PaintAhead(Role.DayIndex);
    }

    public override void OnClose()
    {
        // The base closes the board, knapsack and craft strip. The two condition bars are built
        // into the top bar, outside the containers emptied here, so they are closed by hand.
        base.OnClose();
        UIManager.Instance.CloseAllUI(trans_top);
        UIManager.Instance.CloseAllUI(trans_right);
        _survival_Calorie.Close();
        _survival_Energy.Close();
    }

    protected override void OpenBoard(AreaType type)
    {
        UIManager.Instance.OpenUI<AreaPanel>($"AreaPanel_{type}", trans_bottom);
        btn_survivalGuide.SetActive(type == AreaType.Camp);
        // The area goes along because the tabs move their choice only after this returns. On the
        // way from camp to the forest they still say camp, and the potions would stay visible.
        EventManager.SendEvent(EventConstant.MainPanel_OnConditionOnceAdWatched, type);
    }

    protected override bool MayGoTo(AreaType type)
    {
        // Only the SwitchToArea event asks this; a tap on a tab goes straight to OpenArea, and in
        // winter CheckSeason hides the tabs instead. Camp is open in every season, which lets the
        // night bring the streamer home.
        if (type != AreaType.Camp && IsWinter(Role.DayIndex))
        {
            UIManager.Instance.OpenBannerTip("外面太冷了……");
            return false;
        }

        return true;
    }

    private static bool IsWinter(int day) => Tables.GetSeason(day) == SeasonType.Winter;

    private static void OnPlayerBackToGame()
    {
        Repository.DeFocusAndReturnAllCraftingCard();
        DaySteps.ResumeOpeningDay();
        Role.CheckAirdropCards();
        UIManager.Instance.TryOpenCacheCardPanel();
    }

    [BindEvent(EventConstant.SetDay)]
    private void CheckSeason(EventArg arg)
    {
        var day = arg.GetValue<int>(0);
        _areaChooser.SetActive(!IsWinter(day));
        DayBackdrops.PaintAhead(day);
    }

    [BindEvent(EventConstant.MainPanel_AuraCardAdded)]
    private void RefreshAuraCardRedPoint(EventArg arg) => obj_redPoint_newAuraCard.SetActive(
        Profile.RedPoints.NewAuraCardAdded || PublicProxy.NewVersionRecommended || !Profile.RedPoints.GameSettingChecked);

    [BindEvent(EventConstant.MainPanel_TodayCardSolved)]
    private void RefreshTodayCardSolvedRedPoint(EventArg arg)
    {
        obj_redPoint_existToday_Camp.SetActive(Repository.ExistCampTodayCard());
        obj_redPoint_existToday_Forest.SetActive(Repository.ExistForestTodayCard());
        obj_redPoint_existToday_Beach.SetActive(Repository.ExistBeachTodayCard());
    }

    [BindEvent(EventConstant.MainPanel_OnConditionOnceAdWatched)]
    private void RefreshConditionAdButton(EventArg arg)
    {
        // Without an area in the event, as when only a refill's state has changed, the chosen tab
        // decides.
        var inCamp = (arg.Count > 0 ? arg.GetValue<AreaType>(0) : _areaChooser.curChosenType) == AreaType.Camp;
        btn_checkCalorie.SetActive(inCamp && !AdRefill.Calorie.IsUsed);
        btn_checkEnergy.SetActive(inCamp && !AdRefill.Energy.IsUsed);
        btn_checkLuck.SetActive(inCamp && !AdRefill.Luck.IsUsed);
    }

    [BindEvent(CoreEventConstant.TellPlayerFrozenReasonHint)]
    private void TellPlayerFrozenReasonHint(EventArg arg) => UIManager.Instance.OpenTipsHint(
        HintData.DefaultTitle, "预料之外的暂停,请将该弹窗截图给游戏开发人员：" + UIManager.Instance.GetFrozenUIName());

    [BindButton(nameof(btn_roleDetail))]
    private void OpenRoleDetail()
    {
        UIManager.Instance.OpenUI<RoleDetailPanel>(UIParentType.None);
        // The flag must be cleared before the event, whose handler reads it again. The dot may
        // still stay, for a recommended version or unchecked settings.
        Profile.RedPoints.NewAuraCardAdded = false;
        EventManager.SendEvent(EventConstant.MainPanel_AuraCardAdded);
    }

    [BindButton(nameof(btn_survivalGuide))]
    private void OpenSurvivalPanel()
    {
        obj_survivalGuideBubble.SetActive(false);
        Profile.RedPoints.SurvivalGuideBubbleChecked = true;
        UIManager.Instance.OpenUI<SurvivalGuidePanel>(UIParentType.TopCanvas);
    }

    [BindButton(nameof(btn_checkCalorie))]
    private void CheckFillCalorie() => AdRefill.Calorie.Offer();

    [BindButton(nameof(btn_checkEnergy))]
    private void CheckFillEnergy() => AdRefill.Energy.Offer();

    [BindButton(nameof(btn_checkLuck))]
    private void CheckFillLuck() => AdRefill.Luck.Offer();
}
