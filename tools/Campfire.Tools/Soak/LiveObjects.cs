namespace Campfire.Tools;

/// <summary>Counts what lives in the game, kind by kind, to find a count that only ever rises.</summary>
internal sealed class LiveObjects
{
    private const int Periods = 4;

    /// <summary>What a count must rise by in every period to be taken for a leak.</summary>
    private const int LeastRise = 8;

    private readonly List<Dictionary<string, int>> _samples = [];

    /// <summary>Returns the number of nodes, pooled ones included.</summary>
    public int Sample()
    {
        // A pool has a cap and fills to its busiest moment, so one of each template stands for all that it keeps.
        var spares = ObjectPoolManager.Instance.Node.Children.GroupBy(node => node.Name).SelectMany(alike => alike.Skip(1));
        var nodes = Stage.Root.Descendants().ToList();
        var counts = nodes.Except(spares.SelectMany(spare => spare.Descendants())).CountBy(Control.KindOf).ToDictionary();
        var loop = GameUpdateManager.Instance;
        loop.ShowUpdateCount();
        var (frame, physics, late, routine, timers) = loop.UpdateCount;
        (counts["updaters"], counts["timers"], counts["listeners"]) = (frame + physics + late + routine, timers, EventManager.ListenerCount);
        (counts["tweens"], counts["routines"]) = (Tween.RunningCount, Routine.RunningCount);
        _samples.Add(counts);
        return nodes.Count;
    }

    /// <summary>Goes by the lowest count of each period, which does not depend on the screen that happened to be open.</summary>
    public void RequireNoGrowth()
    {
        if (_samples.Count < Periods)
        {
            return;
        }

        var periods = _samples.Chunk(_samples.Count / Periods).Take(Periods).ToList();
        foreach (var kind in _samples[^1].Keys)
        {
            var floors = periods.ConvertAll(period => period.Min(counts => counts.GetValueOrDefault(kind)));
            var keepsRising = floors.Zip(floors.Skip(1)).All(pair => pair.Second - pair.First >= LeastRise);
            Watchdog.Require(!keepsRising, $"Ever more {kind}: {string.Join(", ", floors)}.");
        }
    }
}
