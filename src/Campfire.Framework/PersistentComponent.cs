namespace Campfire.Framework;

/// <summary>Gives a singleton component a node of its own, which outlives scene loads.</summary>
internal static class PersistentComponent
{
    /// <summary>Destroys any other component of the type that a scene brought along.</summary>
    public static void Install<T>(T component, string nodeName)
        where T : Component
    {
        foreach (var stray in Stage.Root.GetAllInChildren<T>().Reverse())
        {
            stray.Destroy();
        }

        Scenes.Keep(new Node(nodeName)).Add(component);
    }
}
