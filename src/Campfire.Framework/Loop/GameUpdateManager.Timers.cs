namespace Campfire.Framework;

// Timers. A progress callback gets the fraction elapsed before each tick. The timer made last ticks first.
public sealed partial class GameUpdateManager
{
    private const float ShorterThanAnyFrame = 0.001f;

    private readonly List<TimeHandler> _timeHandlerList = new(_DEFAULTSIZE);
    private readonly List<TimeHandler> _timeHandlerAffectedByTimeList = new(_DEFAULTSIZE);

    /// <summary>A delay of 0 or less runs the callback at once and gives no timer.</summary>
    public TimeHandler? CreateTimer(float delay, Action? callback, Action<float>? update = null) =>
        CreateTimer(null, delay, callback, affectedByTime: false, update);

    /// <summary>The timer dies with its owner: at once when that is destroyed, after one more tick when it is inactive.</summary>
    public TimeHandler? CreateTimer(
        Node? owner, float delay, Action? callback, bool affectedByTime = false, Action<float>? update = null)
    {
        var timer = Begin(new TimeHandler(owner, delay, countsFrames: false, callback, update), affectedByTime);
        return delay > 0 ? timer : null;
    }

    /// <summary>0 frames or fewer run the callback at once and give a timer that is already killed.</summary>
    public TimeHandler CreateFrameTimer(int frames, Action? callback, Action<float>? update = null) =>
        CreateFrameTimer(null, frames, callback, update);

    public TimeHandler CreateFrameTimer(Node? owner, int frames, Action? callback, Action<float>? update = null) =>
        Begin(new TimeHandler(owner, frames, countsFrames: true, callback, update), affectedByTime: false);

    public TimeHandler CreateOneFrameTimeHandler(Action? callback, Action<float>? update = null) =>
        CreateTimer(ShorterThanAnyFrame, callback, update)!;

    private static void Tick(List<TimeHandler> timers)
    {
        for (var i = timers.Count - 1; i >= 0; i--)
        {
            if (timers[i].IsDone || timers[i].isKill)
            {
                timers.RemoveAt(i);
            }
            else
            {
                timers[i].Tick();
            }
        }
    }

    private TimeHandler Begin(TimeHandler timer, bool affectedByTime)
    {
        if (timer.IsDone)
        {
            timer.CompleteAtOnce();
        }
        else
        {
            (affectedByTime ? _timeHandlerAffectedByTimeList : _timeHandlerList).Add(timer);
        }

        return timer;
    }

    private void TickTimers()
    {
        Tick(_timeHandlerList);
        if (!TimeIsFrozen)
        {
            Tick(_timeHandlerAffectedByTimeList);
        }
    }
}
