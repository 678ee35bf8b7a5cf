namespace Campfire.Game;

/// <summary>Covers the screen while a night passes. Arguments: the day being left and the day being entered.</summary>
public sealed partial class NewDayComingPanel : UIBase
{
    /// <summary>Seconds from the opening until the screen is covered and the night passes.</summary>
    public const float CoverSeconds = 0.6f;

    private const float SlideSeconds = 0.5f;
    private const float ReadingSeconds = 1.35f;
    private const float StuckSeconds = 5;

    // The day that ends the challenge asks whether to go on; this dialog is painted ahead on its eve.
    private static readonly HintData ContinueOrEnd = new()
    {
        content = "您已完成生存挑战，是否要继续游玩无尽模式？（无尽模式下收藏品爆率提高，且失败仍视作挑战成功）",
        confirmHandle = static () => { },
        cancelHandle = static () => UIManager.Instance.OpenUI<GameWinPanel>(UIParentType.HintPanel),
        confirm = "无尽生存",
        cancel = "立刻结算",
    };

    private int today;
    private int toTheDay;
    private float loadingTooLongTimer;
    private TimeHandler? _nextStep;

    public override void OnOpen(object?[] args)
    {
        (today, toTheDay, loadingTooLongTimer) = ((int)args[0]!, (int)args[1]!, 0);
        var forecast = NewDayForecast.Of(today, toTheDay);
        CheckFire(forecast);
        CheckConditions(forecast);
        CheckDays(forecast);
        CheckSeason(forecast);
        btn_reporter.SetActive(false);
        PaintAheadWhatTheNightBrings();
        _bgOffsetTwinHandler.SetDuration(SlideSeconds);
        _bgOffsetTwinHandler.PlayA();
        After(CoverSeconds, PassNight);
        RunEveryFrame(WatchForStall);
    }

    public override void OnClose()
    {
        _nextStep?.Kill();
        EventManager.SendEvent(EventConstant.MainPanel_TodayCardSolved);
    }

    private static void ShowLine(Node row, Label label, string line)
    {
        label.Text = line;
        row.SetActive(line != "");
    }

    private static bool MentionsWinter => !StateServices.Profile.GameSetting.BlockingWinterTips;

    private static void MentionNewPlayerAboutWinter()
    {
        if (MentionsWinter)
        {
            UIManager.Instance.OpenUI<GameAutumnWinPanel>(UIParentType.HintPanel);
        }
    }

    private static void AskPlayerIfContinueTheGame() => UIManager.Instance.OpenHint(ContinueOrEnd);

    /// <summary>
    /// While the night falls, the pictures of the morning are painted on another thread: its boards, the sign of its save,
    /// the notice of cards that turned, which most nights bring, that of winter on its eve, and the question that ends the
    /// challenge.
    /// </summary>
    private void PaintAheadWhatTheNightBrings()
    {
        DayBackdrops.PaintMorningAhead(toTheDay);
        UIManager.Instance.PaintAhead<ArchiveSavingPanel>(UIParentType.TopCanvas);
        CardTurnPanel.PaintAhead();
        if (toTheDay == DaySteps.FirstWinterDay && today != toTheDay && MentionsWinter)
        {
            UIManager.Instance.PaintAhead<GameAutumnWinPanel>(UIParentType.HintPanel);
        }

        if (toTheDay == DaySteps.FirstEndlessDay && today != toTheDay)
        {
            CommonHintPanel.PaintAhead(ContinueOrEnd);
        }
    }

    private void CheckFire(NewDayForecast forecast)
    {
        obj_withFire.SetActive(forecast.HasFire);
        obj_withOutFire.SetActive(!forecast.HasFire);
    }

    private void CheckConditions(NewDayForecast forecast)
    {
        ShowLine(obj_fett, txt_changedCondition_fett, forecast.FettLine);
        ShowLine(obj_calorie, txt_changedCondition_calorie, forecast.CalorieLine);
        _conditionRow.SetActive(obj_fett.ActiveSelf || obj_calorie.ActiveSelf);
    }

    private void CheckDays(NewDayForecast forecast)
    {
        txt_nextDay.Text = forecast.DayLine;
        txt_airdrop.Text = forecast.AirdropLine;
        ShowLine(_countdownRow, txt_winter, forecast.CountdownLine);
    }

    private void CheckSeason(NewDayForecast forecast)
    {
        WinterSceneObjs.ForEach(scenery => scenery.SetActive(forecast.IsWinter));
        AutumnSceneObjs.ForEach(scenery => scenery.SetActive(!forecast.IsWinter));
    }

    private void PassNight()
    {
        switch (DaySteps.Advance(today, toTheDay))
        {
            case NewDayResult.WinterCame:
                MentionNewPlayerAboutWinter();
                break;
            case NewDayResult.ChallengeWon:
                AskPlayerIfContinueTheGame();
                break;
        }

        // A lost run has closed this panel already.
        if (IsRunning)
        {
            After(ReadingSeconds, Uncover);
        }
    }

    private void Uncover()
    {
        _bgOffsetTwinHandler.PlayB();
        After(CoverSeconds, Close);
    }

    private void After(float seconds, Action step) => _nextStep = GameUpdateManager.Instance.CreateTimer(Node, seconds, step);

    private void WatchForStall()
    {
        loadingTooLongTimer += Clock.DeltaTime;
        btn_reporter.SetActive(loadingTooLongTimer > StuckSeconds);
    }

    [BindButton(nameof(btn_reporter))]
    private void OpenReport() => EventManager.SendEvent(CoreEventConstant.Report_CallShow);
}
