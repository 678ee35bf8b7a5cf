/*
 * Counts towards a fixed length, one step for each Tick, in frames or in seconds of
 * Clock.DeltaTime. A Tick reports the fraction already elapsed, then advances, and calls
 * onComplete if that advance reaches the length. Pausing holds the count where it is, while a kill
 * is final, since nothing clears isKill.
 */
namespace Campfire.Framework;

/// <summary>One timer of the update loop, counting seconds or frames.</summary>
public sealed class TimeHandler
{
    private readonly Node? _owner;
    private readonly float _maxTime;
    private readonly bool _hasFramePlayer;
    private readonly Action? _onComplete;
    private readonly Action<float>? _onUpdate;
    private float _delayTime;
    private bool _isPause;

    internal TimeHandler(Node? owner, float length, bool countsFrames, Action? onComplete, Action<float>? onUpdate) =>
        (_owner, _maxTime, _hasFramePlayer, _onComplete, _onUpdate) = (owner, length, countsFrames, onComplete, onUpdate);

    public bool IsDone => _delayTime >= _maxTime;

    public bool isKill { get; private set; }

    public bool IsPlaying => !_isPause && !isKill;

    public void Kill() => isKill = true;

    public void Pause(bool flag) => _isPause = flag;

    /// <summary>Moves to a fraction of the length and ticks once.</summary>
    public void ChangeProgress(float progress)
    {
        if (!IsDone && !isKill)
        {
            // Frames are whole, so 0.25 of 10 frames becomes 2; an unpaused Tick then reports 0.2
            // and moves on to 3.
            _delayTime = _hasFramePlayer ? MathF.Floor(_maxTime * progress) : _maxTime * progress;
            Tick();
        }
    }

    internal void CompleteAtOnce()
    {
        Kill();
        _onComplete?.Invoke();
    }

    internal void Tick()
    {
        if (IsDone)
        {
            return;
        }

        if (_owner is { ActiveInHierarchy: false })
        {
            Kill();
        }

        if (_isPause || _owner is { IsDestroyed: true })
        {
            return;
        }

        // Reported before the advance, so the fraction stays below 1: a timer of three frames
        // gives 0, 1/3 and 2/3, then completes.
        _onUpdate?.Invoke(_delayTime / _maxTime);
        _delayTime += _hasFramePlayer ? 1 : Clock.DeltaTime;
        if (IsDone)
        {
            _onComplete?.Invoke();
        }
    }
}
