namespace Campfire.Framework;

/// <summary>Keeps its node across scene loads.</summary>
public sealed class DontDestroyOnLoadHandler : Component
{
    protected override void OnAwake() => Scenes.Keep(Node);
}
