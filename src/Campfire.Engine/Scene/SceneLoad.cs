namespace Campfire.Engine;

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad(int index) : IWaitable
{
    /// <summary>The progress at which the load waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    public int Index { get; } = index;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
