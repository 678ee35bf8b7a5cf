namespace Campfire.Framework;

internal static class PooledChildren
{
    /// <summary>The <c>objType</c> of a pooled component that has not been opened yet.</summary>
    public const string NoType = "EmptyObject";

    /// <summary>The components on a node's direct children, last child first, less any that leave while the caller walks.</summary>
    public static IEnumerable<T> LastFirst<T>(this Node? parent)
        where T : class =>
        (parent?.Children ?? []).Reverse().Where(child => child.Parent == parent).Select(child => child.Get<T>()).OfType<T>();

    /// <summary>The node's component of that type, which is added when the template lacks it.</summary>
    public static T Require<T>(this Node node)
        where T : Component => node.Get<T>() ?? node.Add(Activator.CreateInstance<T>());

    /// <summary>Drops a registry entry, unless another object has taken the key meanwhile.</summary>
    public static void Unregister<T>(this Dictionary<string, T> registry, string key, T registered)
        where T : Component
    {
        if (registry.GetValueOrDefault(key) == registered)
        {
            registry.Remove(key);
        }
    }

    /// <summary>The registered component, unless it was destroyed.</summary>
    public static T? Live<T>(this Dictionary<string, T> registry, string key)
        where T : Component => registry.GetValueOrDefault(key) is { IsDestroyed: false } found ? found : null;
}
