/*
 * Counts five seconds of clock time and tells the opener whether they all passed. Show passes the
 * scenario and the callback through the UI manager, OnOpen takes them back by position and starts
 * Tick for every frame, and both Tick and the give-up button end in Close. OnClose alone reports,
 * going by the elapsed time.
 */
namespace Campfire.Game;

/// <summary>The short break that takes the place of an advert. It closes by itself, and only then has it been watched.</summary>
public sealed partial class IntermissionPanel : UIBase
{
    public const int Seconds = 5;

    private Action<bool>? _onClosed;
    private float _elapsed;
    private int _shownSeconds;

    /// <param name="onClosed">Told whether the break was watched to its end.</param>
    public static void Show(string scenario, Action<bool> onClosed) =>
        UIManager.Instance.OpenUI<IntermissionPanel>(UIParentType.TopCanvas, scenario, onClosed);

    public override void OnOpen(object?[] args)
    {
        txt_reward.Text = "休息结束后：" + RewardOf((string?)args[0]);
        (_onClosed, _elapsed, _shownSeconds) = ((Action<bool>?)args[1], 0, 0);
        // The zero just stored is a number that the countdown never shows, so this first call is
        // sure to write 5秒.
        ShowCountdown();
        RunEveryFrame(Tick);
    }

    /// <summary>
    /// Giving up after 4.9 seconds reports false.
    /// </summary>
    public override void OnClose() => _onClosed?.Invoke(_elapsed >= Seconds);

    private static string RewardOf(string? scenario) => scenario switch
    {
        AdvertScenario.FillCalorie => "补充热量",
        AdvertScenario.FillEnergy => "补充体力",
        AdvertScenario.MoreAirDrop => "更多空投可选",
        AdvertScenario.AddMtxGold => "领取皮肤币",
        AdvertScenario.UnlockSafeBox => "解锁保险箱",
        AdvertScenario.FillLuck => "获得好运药水",
        _ => "领取奖励",
    };

    [BindButton(nameof(btn_giveUp))]
    private void GiveUp() => Close();

    private void Tick()
    {
        _elapsed += Clock.DeltaTime;
        if (_elapsed >= Seconds)
        {
            Close();
        }
        else
        {
            ShowCountdown();
        }
    }

    private void ShowCountdown()
    {
        img_progress.FillAmount = _elapsed / Seconds;
        // Dropping the fraction rounds the time left up: 0.3 seconds in gives 5, 4.9 gives 1, and
        // Tick closes before 0 could show.
        var left = Seconds - (int)_elapsed;
        if (left != _shownSeconds)
        {
            _shownSeconds = left;
            txt_countdown.Text = $"{left}秒";
        }
    }
}
