using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>Something on screen that answers a press, and a point at which it does.</summary>
/// <param name="Kind">The same for the like controls of one view, such as all cells of a list.</param>
internal sealed record Control(Node Node, Vector2 Point, string Kind)
{
    public const string Craft = "btn_craft";
    public const string ClearBench = "btn_clearCraft";
    public const string NextDay = "btn_nextDay";
    public const string LeaveLobby = "btn_closeAndStartGame";

    public static List<Control> Reachable()
    {
        var controls = new List<Control>();
        foreach (var node in TestStage.ShownNodes())
        {
            if (node.Get<IPressHandler>() is { } handler and not Button { Interactable: false }
                && node.WorldRect.Center is var centre
                && (Input.HandlerAt<IPressHandler>(centre) == handler ? centre : TestStage.ReachablePoint(node)) is { } point)
            {
                controls.Add(new Control(node, point, KindOf(node)));
            }
        }

        return controls;
    }

    public static Control? Named(string name, List<Control> among) => among.Find(control => control.Node.Name == name);

    public static string KindOf(Node node) => $"{node.GetInParents<UIBase>()?.GetType().Name}/{node.Name}";

    public bool IsIn<T>()
        where T : Component => Node.GetInParents<T>() is not null;
}
