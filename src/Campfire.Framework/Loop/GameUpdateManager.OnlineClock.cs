namespace Campfire.Framework;

// The online clock: a network stamp, counted on in whole seconds of the device's monotonic clock.
public sealed partial class GameUpdateManager
{
    private const int SecondsBetweenDayChecks = 15;

    // The monotonic timestamp (Clock.Device) up to which the online clock has counted. Frame time would not do:
    // it is capped, so a slow frame or a stall would be lost for good.
    private long _countedUntil;
    private int _fixerTimer;
    private long _onlineTimeStamp = -1;
    private long _recentDaySharpStamp;

    /// <summary>UNIX time in milliseconds, or −1 until a time server has answered.</summary>
    public long OnlineTimeStamp => _onlineTimeStamp;

    /// <summary>The online clock when it is known, and otherwise the device stamp in milliseconds.</summary>
    public long ViewTimeStamp => _onlineTimeStamp > 0 ? _onlineTimeStamp : CoreTimeUtil.GetLocalTimeStamp13();

    /// <summary>The view time in UTC+8. A device stamp reads as UTC, so it is moved on by the difference.</summary>
    public DateTime ViewTimeInBeijing => CoreTimeUtil.ToDateTime13(ViewTimeStamp)
        + (_onlineTimeStamp > 0 ? TimeSpan.Zero : CoreTimeUtil._START_Beijing - CoreTimeUtil._UNIX_EPOCH);

    /// <summary>Ignores anything but a 13-digit stamp.</summary>
    public void SetOnlineTimeStamp(long time)
    {
        if (!CoreTimeUtil.IsStamp13(time))
        {
            return;
        }

        if (_onlineTimeStamp < 0)
        {
            AddUpdater(CountOnlineTime);
        }

        _onlineTimeStamp = time;
        _recentDaySharpStamp = CoreTimeUtil.ToSharpAtMidnightTimeStamp13(time);
        _countedUntil = Clock.Device.GetTimestamp();
    }

    private static void RefreshOnlineTime() => CoreTimeUtil.SearchTimeStamp(static _ => { }, forceRefreshOnlineTime: true);

    private void CountOnlineTime()
    {
        var perSecond = Clock.Device.TimestampFrequency;
        var seconds = (Clock.Device.GetTimestamp() - _countedUntil) / perSecond;
        if (seconds < 1)
        {
            return;
        }

        // The fraction of a second stays behind, to be counted with the next.
        _countedUntil += seconds * perSecond;
        _onlineTimeStamp += seconds * 1000;
        var checkIsDue = _fixerTimer + seconds >= SecondsBetweenDayChecks;
        _fixerTimer = (int)((_fixerTimer + seconds) % SecondsBetweenDayChecks);
        if (checkIsDue && CoreTimeUtil.ToSharpAtMidnightTimeStamp13(CoreTimeUtil.GetLocalTimeStamp13()) != _recentDaySharpStamp)
        {
            RefreshOnlineTime();
        }
    }
}
