namespace Campfire.Engine;

/// <summary>A figure in the world.</summary>
public sealed class SkeletonAnimation : SkeletonRenderer;
