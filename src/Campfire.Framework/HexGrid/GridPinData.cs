/*
 * Keeps map index, cell and attach type in step: they change only together, through Set, which can
 * also copy the values of another place.
 */
namespace Campfire.Framework;

/// <summary>A place on one of a socket's grounds.</summary>
public sealed class GridPinData
{
    public int MapIndex { get; private set; }

    public Vector3Int CellPos { get; private set; }

    public GridAttachType AttachType { get; private set; }

    public void Set(Vector3Int cellPos, int mapIdx, GridAttachType attachType) =>
        (CellPos, MapIndex, AttachType) = (cellPos, mapIdx, attachType);

    public void Set(GridPinData other) => Set(other.CellPos, other.MapIndex, other.AttachType);
}
