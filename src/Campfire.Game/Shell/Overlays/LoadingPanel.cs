/*
 * Shows progress that arrives by event and, when opened with a delay, fills the rest of the bar by
 * time after the close event. `OnOpen` resets all timers and flags, and `OnFrame` then advances
 * them.
 */
namespace Campfire.Game;

/// <summary>
/// The loading screen. Arguments: the tip, and how long it lingers once told to close; with 0 it never closes by itself.
/// </summary>
public sealed partial class LoadingPanel : UIBase
{
    /// <summary>
    /// Counted from opening; progress does not restart it.
    /// </summary>
    private const float TooLongSeconds = 5;

    private float delayClosingTime;
    private float closeTimer;
    private bool isClosing;
    private float loadingTooLongTimer;

    /// <summary>The second half of the bar belongs to the close delay.</summary>
    private float ClosingFill => (closeTimer / delayClosingTime * 0.5f) + 0.5f;

    public override void OnOpen(object?[] args)
    {
        (txt_loadTips.Text, delayClosingTime) = ((string)args[0]!, (float)args[1]!);
        (closeTimer, isClosing, loadingTooLongTimer, img_process.FillAmount) = (0, false, 0, 0);
        txt_gameVersion.Text = "当前版本：" + App.Version;
        btn_reporter.SetActive(false);
        RunEveryFrame(OnFrame);
    }

    [BindEvent(EventConstant.LoadingPanel_Process)]
    private void OnProcess(EventArg arg)
    {
        var progress = arg.GetValue<float>(0);
        // Before closing starts the timer is 0, so progress is capped at half: 0.8 shows as 0.5.
        // With a delay of 2, one second into closing gives 1 / 2 * 0.5 + 0.5 = 0.75. The test for
        // a delay also avoids dividing by zero.
        img_process.FillAmount = delayClosingTime > 0 ? MathF.Min(progress, ClosingFill) : progress;
        // The tip is optional; without it the former one stays.
        if (arg.Count > 1)
        {
            txt_loadTips.Text = arg.GetValue<string>(1)!;
        }
    }

    [BindEvent(EventConstant.LoadingPanel_Close)]
    private void CloseByEvent(EventArg arg)
    {
        if (delayClosingTime > 0)
        {
            (isClosing, closeTimer) = (true, 0);
        }
    }

    [BindButton(nameof(btn_reporter))]
    private void OpenReport() => EventManager.SendEvent(CoreEventConstant.Report_CallShow);

    private void OnFrame()
    {
        loadingTooLongTimer += Clock.DeltaTime;
        btn_reporter.SetActive(loadingTooLongTimer > TooLongSeconds);
        if (isClosing)
        {
            closeTimer += Clock.DeltaTime;
            img_process.FillAmount = ClosingFill;
            if (closeTimer >= delayClosingTime)
            {
                Close();
            }
        }
    }
}
