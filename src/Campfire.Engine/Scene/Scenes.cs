namespace Campfire.Engine;

/// <summary>The application's scenes by index. Loading one destroys every top-level node that is not kept.</summary>
public static class Scenes
{
    private static readonly HashSet<Node> Kept = [];
    private static readonly List<SceneLoad> Loading = [];
    private static Action[] _builders = [];

    static Scenes() => StaticState.OnReset(() =>
    {
        Kept.Clear();
        Loading.Clear();
        (_builders, ActiveIndex) = ([], -1);
    });

    public static int ActiveIndex { get; private set; } = -1;

    /// <summary>Each builder puts its scene's nodes on the stage.</summary>
    public static void Define(params Action[] builders) => _builders = builders;

    /// <summary>Keeps a node across scene loads, putting it on the stage if it is not there yet.</summary>
    public static Node Keep(Node node)
    {
        Kept.Add(node);
        return node.Parent == Stage.Root ? node : Stage.Add(node);
    }

    public static void Load(int index)
    {
        Kept.RemoveWhere(node => node.IsDestroyed);
        foreach (var node in Stage.Root.Children.Except(Kept).ToArray())
        {
            node.Destroy();
        }

        ActiveIndex = index;
        _builders[index]();
    }

    /// <summary>Loads at the start of the first later frame in which the load allows it.</summary>
    public static SceneLoad LoadAsync(int index)
    {
        var load = new SceneLoad(index);
        Loading.Add(load);
        return load;
    }

    internal static void Advance()
    {
        if (Loading is not [var load, ..])
        {
            return;
        }

        load.Progress = SceneLoad.ReadyProgress;
        if (load.AllowActivation)
        {
            Loading.RemoveAt(0);
            Guard.Run(load.Index, Load);
            load.Progress = 1;
        }
    }
}
