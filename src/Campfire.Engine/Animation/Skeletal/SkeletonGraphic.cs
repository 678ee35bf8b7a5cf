namespace Campfire.Engine;

/// <summary>A figure inside the UI.</summary>
public sealed class SkeletonGraphic : SkeletonRenderer;
