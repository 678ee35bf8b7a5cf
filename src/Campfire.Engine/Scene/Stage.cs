namespace Campfire.Engine;

/// <summary>The root of all live nodes, and the frame that drives them.</summary>
public static class Stage
{
    public const int Width = 1080;
    public const int Height = 2160;

    private static readonly List<Component> Ticking = [];
    private static readonly Dictionary<Node, int> Orders = [];
    private static float _fixedTimeOwed;

    static Stage() => StaticState.OnReset(() =>
    {
        Ticking.Clear();
        Orders.Clear();
        _fixedTimeOwed = 0;
        Root = Node.CreateRoot(Size);
    });

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(Vector2.Zero, Size);

    public static Node Root { get; private set; } = Node.CreateRoot(Size);

    /// <summary>Puts a node on the stage, over those of the same or a lower order.</summary>
    public static Node Add(Node node, int order = 0)
    {
        foreach (var gone in Orders.Keys.Where(known => known.Parent != Root).ToArray())
        {
            Orders.Remove(gone);
        }

        Orders[node] = order;
        node.SetParent(Root);
        node.SetSiblingIndex(
            Root.Children.Where(other => other != node).TakeWhile(other => Orders.GetValueOrDefault(other) <= order).Count());
        return node;
    }

    /// <summary>The active node at a path such as "Canvas/Panels".</summary>
    public static Node? Find(string path) => Root.Find(path) is { ActiveInHierarchy: true } node ? node : null;

    /// <summary>The topmost node that stops the pointer at a canvas position.</summary>
    public static Node? HitTest(Vector2 position) => Bounds.Contains(position) ? Root.HitTest(position, default) : null;

    /// <summary>Runs one frame. A failing callback is logged and the rest of the frame goes on.</summary>
    public static void Tick(float seconds)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Clock.Advance(seconds);
        MainThread.Context.RunPosted();
        Scenes.Advance();
        Input.Dispatch();
        for (_fixedTimeOwed += Clock.DeltaTime; _fixedTimeOwed >= Clock.FixedDeltaTime; _fixedTimeOwed -= Clock.FixedDeltaTime)
        {
            Call<IFixedUpdatable>(static component => component.FixedUpdate());
        }

        Call<IUpdatable>(static component => component.Update());
        Routine.AdvanceAll();
        Tween.AdvanceAll();
        Call<ILateUpdatable>(static component => component.LateUpdate());
        Ticking.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        Guard.Run(Root, static root => root.UpdateLayout());
    }

    internal static void StartTicking(Component component)
    {
        if (!component.IsListed && component is IUpdatable or ILateUpdatable or IFixedUpdatable)
        {
            component.IsListed = true;
            Ticking.Add(component);
        }
    }

    private static void Call<T>(Action<T> callback)
    {
        for (int i = 0, count = Ticking.Count; i < count; i++)
        {
            if (Ticking[i] is { IsRunning: true } and T component)
            {
                Guard.Run(component, callback);
            }
        }
    }
}
