namespace Campfire.Framework;

/// <summary>A tile of a ground or of a footprint, with its node for the path finder.</summary>
public sealed class LandGridTile : Tile
{
    public GridAttachType type { get; private set; }

    public GridSocketBase? belongsToGrid { get; private set; }

    public Tilemap? belongsToMap { get; private set; }

    /// <summary>Null until the tile is set up.</summary>
    public IPathTile? curPathTile { get; private set; }

    public LandGridTile SetUp(GridSocketBase? socket, Tilemap map, GridAttachType attachType, IPathTile node)
    {
        (belongsToGrid, belongsToMap, type, curPathTile) = (socket, map, attachType, node);
        (node.Walkable, node.curOccupied) = (true, null);
        return this;
    }

    public void SetAllNeighbors() => curPathTile?.Neighbors =
    [
        .. PathFinder_Hex.HexDirOffset
            .Select(offset => CoreCommonUtil.HexToPos(curPathTile.HexPos + offset))
            .Select(pos => belongsToGrid?.landGridTileDic.GetValueOrDefault(pos)?.curPathTile)
            .OfType<IPathTile>(),
    ];

    public void SetGridOccupied(GridPinBase? pin)
    {
        if (curPathTile is null)
        {
            Log.Error("curPathTile为空！");
            return;
        }

        curPathTile.curOccupied = pin;
    }

    public GridPinBase? GetGridOccupied() => curPathTile?.curOccupied;

    public void RefreshTileView()
    {
        if (curPathTile is not null)
        {
            belongsToMap?.RefreshTile(curPathTile.Pos.ToCell());
        }
    }

    internal bool IsFreeFor(GridPinBase pin) => (GetGridOccupied() ?? pin) == pin;

    /// <summary>Paints a copy of this tile, with a node of its own, into a cell.</summary>
    internal LandGridTile PaintCopy(GridSocketBase? socket, Tilemap map, GridAttachType attachType, Vector2Int pos)
    {
        var copy = ((LandGridTile)Copy()).SetUp(socket, map, attachType, new CommonPathTile(pos));
        map.SetTile(pos.ToCell(), copy);
        return copy;
    }
}
