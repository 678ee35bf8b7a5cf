namespace Campfire.Tools;

/// <summary>Counts what lives in the game, kind by kind, to find a count that only ever rises.</summary>
internal sealed class LiveObjects
{
    private const int Periods = 5;
    private const int MostNodes = 10_000;

    /// <summary>What a count must rise by in every period to be taken for a leak.</summary>
    private const int LeastRise = 8;

    private readonly List<Dictionary<string, int>> _samples = [];

    /// <summary>Returns the number of nodes, pooled ones included.</summary>
    public int Sample(List<UIBase> openViews)
    {
        // Pools and lists keep spare views up to their busiest moment, so those are only held to the ceiling.
        var nodes = Stage.Root.Descendants().ToList();
        Watchdog.Require(nodes.Count <= MostNodes, $"{nodes.Count} nodes are alive.");
        var counts = openViews.CountBy(view => view.GetType().Name).ToDictionary();
        foreach (var parts in nodes.GroupBy(node => node.GetInParents<TemplatedComponent>()))
        {
            var kind = $"nodes in one {parts.Key?.GetType().Name ?? nameof(Stage)}";
            counts[kind] = Math.Max(counts.GetValueOrDefault(kind), parts.Count());
        }

        var loop = GameUpdateManager.Instance;
        loop.ShowUpdateCount();
        var (frame, physics, late, routine, timers) = loop.UpdateCount;
        (counts["updaters"], counts["timers"]) = (frame + physics + late + routine, timers);
        counts["listeners"] = EventManager.ListenerCount;
        (counts["tweens"], counts["routines"]) = (Tween.RunningCount, Routine.RunningCount);
        _samples.Add(counts);
        return nodes.Count;
    }

    /// <summary>Goes by the lowest count of each period, which does not depend on the screen that happened to be open.</summary>
    public void RequireNoGrowth()
    {
        if (_samples.Count <= Periods)
        {
            return;
        }

        // One more period comes first, in which the game starts up.
        var periods = _samples.Chunk(_samples.Count / (Periods + 1)).Skip(1).Take(Periods).ToList();
        foreach (var kind in _samples[^1].Keys)
        {
            var floors = periods.ConvertAll(period => period.Min(counts => counts.GetValueOrDefault(kind)));
            var keepsRising = floors.Zip(floors.Skip(1)).All(pair => pair.Second - pair.First >= LeastRise);
            Watchdog.Require(!keepsRising, $"Ever more {kind}: {string.Join(", ", floors)}.");
        }
    }
}
