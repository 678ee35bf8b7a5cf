namespace Campfire.Engine;

/// <summary>A named moment of an animation, <paramref name="Time"/> seconds into each cycle.</summary>
public sealed record SkeletonEvent(float Time, string Name, int Int = 0, float Float = 0);
