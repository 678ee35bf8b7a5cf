namespace Campfire.Engine;

/// <summary>A joint in the setup pose. A parent comes before its children; the root's parent index is −1.</summary>
/// <param name="Position">The offset from the parent's joint.</param>
public sealed record BoneData(string Name, int ParentIndex, Vector2 Position);
