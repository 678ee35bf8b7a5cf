namespace Campfire.Framework;

/// <summary>Says what may be placed on the tile map of its node, which it adds when there is none.</summary>
public sealed class AttachTypeTilemap : Component
{
    public Tilemap tilemap { get; private set; } = null!;

    public GridAttachType type { get; set; }

    protected override void OnAttach() => tilemap = Node.GetOrAdd<Tilemap>();
}
