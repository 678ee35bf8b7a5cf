namespace Campfire.Framework;

/// <summary>The footprint of a placeable object: a small tile map that moves with it and shows which cells are free.</summary>
public class GridPinBase : Component
{
    private static readonly Color Free = new(0, 1, 0);
    private static readonly Color Blocked = new(1, 0, 0);

    public GridAttachType attachableType { get; init; }

    /// <summary>The object that is placed.</summary>
    public required Node rootTrans { get; init; }

    public int width { get; init; } = 1;

    public int height { get; init; } = 1;

    /// <summary>The node that holds the footprint, shown while placing.</summary>
    public required Node grid { get; init; }

    public required Tilemap ground { get; init; }

    /// <summary>What the footprint is painted with.</summary>
    public required LandGridTile pre_tile { get; init; }

    public Tilemap PinMap => ground;

    public bool IsOperating { get; set; }

    /// <summary>Made by <see cref="Setup"/>.</summary>
    public GridSocketData GridSocketData { get; private set; } = null!;

    private GridSocketBase Socket => GridSocketData.GridSocket;

    private GridPinData Place => GridSocketData.CachedPinData;

    private IEnumerable<Vector2Int> Footprint => HexCoordinates.Block(width, height);

    public void Setup(GridSocketBase socket, GridTileData? stored)
    {
        GridSocketData = new GridSocketData(socket);
        Clean();
        foreach (var pos in Footprint)
        {
            pre_tile.PaintCopy(null, ground, Place.AttachType, pos);
        }

        if (stored is not null)
        {
            SetCellPos((GridAttachType)stored.AttachType, stored.MapIndex, stored.CellPosInt);
        }

        HideGrid();
    }

    public void ShowGrid() => grid.SetActive(true);

    public void HideGrid() => grid.SetActive(false);

    /// <summary>Paints the footprint without a socket, only to be looked at.</summary>
    public void Preview()
    {
        Clean();
        foreach (var pos in Footprint)
        {
            ground.SetTile(pos.ToCell(), pre_tile);
        }
    }

    public void Clean() => ground.ClearAllTiles();

    public Tilemap GetTilemapByAttachType(GridAttachType type) => ground;

    public void SetAsFlip(bool isFlip) => GridSocketData.IsFlip = isFlip;

    /// <summary>Colours the footprint where it lies now, whatever position is given, and notes that as the pin's place.</summary>
    public bool CheckCurTileIsAvailableOrNot(Vector2 position)
    {
        var isAvailable = true;
        Tilemap? firstMap = null;
        foreach (var pos in Footprint)
        {
            var centre = ground.CellToWorld(pos.ToCell());
            var map = Socket.MatchMaptileByTypeAndPos(attachableType, centre, out var mapIndex);
            if (map is not null && firstMap is null)
            {
                firstMap = map;
                Place.Set(map.WorldToCell(ground.CellToWorld(Vector3Int.Zero)), mapIndex, AttachTypeOf(map));
            }

            var isFree = map == firstMap && attachableType == Place.AttachType
                && map?.GetTile<LandGridTile>(map.WorldToCell(centre))?.IsFreeFor(this) == true;
            isAvailable &= isFree;
            Tint(pos, isFree ? Free : Blocked);
        }

        return isAvailable;
    }

    /// <summary>Snaps the object to the cell under a world position.</summary>
    public void FitToGridSocketByPos(Vector2 position)
    {
        var map = Socket.MatchMaptileByTypeAndPos(attachableType, position, out _) ?? Socket._grounds[Place.MapIndex];
        var cell = map.WorldToCell(position);
        if (map != GridSocketData.CachedMap || cell != GridSocketData.CachedCellPos)
        {
            StandOn(map, cell);
            CheckCurTileIsAvailableOrNot(position);
            (GridSocketData.CachedMap, GridSocketData.CachedCellPos) = (map, cell);
        }
    }

    public void SetRootPos(Vector2 position) => rootTrans.Position = position;

    public void SetCellPos(GridAttachType type, int mapIndex, Vector3Int cellPos) =>
        Socket.OnPinAttached(this, type, mapIndex, cellPos);

    /// <summary>
    /// The footprint takes the stagger of the ground's rows, so that it covers the very cells that the pin would occupy.
    /// </summary>
    internal void StandOn(Tilemap map, Vector3Int cell)
    {
        SetRootPos(map.CellToWorld(cell));
        ground.BaseRow = cell.Y;
    }

    internal IEnumerable<Vector3Int> CellsFrom(Vector3Int origin) =>
        (GridSocketData.IsFlip ? HexCoordinates.Block(height, width) : Footprint).Select(pos => origin + pos.ToCell());

    private static GridAttachType AttachTypeOf(Tilemap map) =>
        map.Node.Get<AttachTypeTilemap>()?.type ?? throw new InvalidOperationException($"{map.Node.Path} has no attach type.");

    private void Tint(Vector2Int pos, Color color)
    {
        if (ground.GetTile<LandGridTile>(pos.ToCell()) is { } tile)
        {
            tile.Color = color;
            tile.RefreshTileView();
        }
    }
}
