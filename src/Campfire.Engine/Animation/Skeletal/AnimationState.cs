/*
 * Keeps one entry per track, moves their time on and poses a skeleton from them. Update adds the
 * scaled seconds to each entry and raises Event and Complete by way of Advance. Apply poses the
 * skeleton from track 0 upwards, so that later tracks write over earlier ones; it moves no time,
 * just as Update moves no bone.
 */
namespace Campfire.Engine;

/// <summary>Plays a skeleton's animations on tracks; a higher track overrides the bones and slots that it drives.</summary>
public sealed class AnimationState
{
    private readonly List<TrackEntry?> _tracks = [];

    /// <summary>Raised at the end of every cycle.</summary>
    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry, SkeletonEvent>? Event;

    public float TimeScale { get; set; } = 1;

    public TrackEntry? GetCurrent(int track) => track < _tracks.Count ? _tracks[track] : null;

    public TrackEntry SetAnimation(int track, AnimationData animation, bool loop)
    {
        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
        }

        return _tracks[track] = new TrackEntry(animation, loop);
    }

    public void ClearTracks() => _tracks.Clear();

    public void Update(float seconds)
    {
        // Indexed, because a callback may add or clear tracks meanwhile, which would make a
        // foreach throw.
        for (var track = 0; track < _tracks.Count; track++)
        {
            if (_tracks[track] is { } entry)
            {
                Advance(track, entry, seconds * TimeScale);
            }
        }
    }

    public void Apply(Skeleton skeleton)
    {
        foreach (var entry in _tracks)
        {
            entry?.Animation.Apply(skeleton, entry.AnimationTime);
        }
    }

    private void Advance(int track, TrackEntry entry, float seconds)
    {
        double duration = entry.Animation.Duration;
        var from = entry.TrackTime;
        var to = entry.TrackTime += seconds;
        // A looping 2 s animation stepping from 1.5 to 4.5 visits cycles 0, 1 and 2 and completes
        // the first two. Without looping only cycle 0 counts, so an entry already at its end
        // reports nothing again.
        var lastCycle = entry.Loop ? (long)(to / duration) : 0;

        // A callback may replace the entry, which then reports nothing more.
        for (var cycle = (long)(from / duration); cycle <= lastCycle && GetCurrent(track) == entry; cycle++)
        {
            var start = cycle * duration;
            RaiseEvents(entry, from - start, to - start);
            if (to - start >= duration)
            {
                Complete?.Invoke(entry);
            }
        }
    }

    private void RaiseEvents(TrackEntry entry, double from, double to)
    {
        var events = entry.Animation.Events;
        for (var i = 0; i < events.Count; i++)
        {
            // An event exactly at the step's end waits for the next step, which starts there; in a
            // cycle that has reached its end, none is left waiting.
            if (events[i].Time >= from && (events[i].Time < to || to >= entry.Animation.Duration))
            {
                Event?.Invoke(entry, events[i]);
            }
        }
    }
}
