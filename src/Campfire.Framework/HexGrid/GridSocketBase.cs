/*
 * Init replaces the painted ground tiles with copies that each own a path node, indexes them by
 * cell and links neighbours; pins need those nodes to attach. OnPinAttached then frees the pin's
 * old tiles, records its new place, moves it and marks the tiles it covers. Occupancy lives on the
 * path nodes, so attachedPins and the tiles have to change together.
 */
namespace Campfire.Framework;

/// <summary>The grounds that pins are placed on. All lie at depth 0, and no two have a tile at the same position.</summary>
public class GridSocketBase : Component
{
    private const int maxRange = 50;

    private static readonly Color GroundColor = Color.White.WithAlpha(0.3f);

    /// <summary>The node that holds the grounds.</summary>
    public Node? grid { get; init; }

    /// <summary>In order of priority; each carries an <see cref="AttachTypeTilemap"/>.</summary>
    public List<Tilemap> _grounds { get; init; } = [];

    public Dictionary<Vector2Int, LandGridTile> landGridTileDic { get; } = [];

    public List<GridPinBase> attachedPins { get; } = [];

    /// <summary>The first map that has a tile under a world position.</summary>
    public static Tilemap? Match(List<Tilemap> maps, Vector2 position, out int mapIndex)
    {
        var found = maps.FindIndex(map => map.HasTile(map.WorldToCell(position)));
        // A miss also gives index 0, the same as a hit on the first map, so callers must test the
        // returned map.
        mapIndex = Math.Max(found, 0);
        return found < 0 ? null : maps[found];
    }

    public void Init()
    {
        attachedPins.Clear();
        landGridTileDic.Clear();
        foreach (var ground in _grounds)
        {
            // Scans a block of 100 by 100 cells starting at -50; a tile painted outside it gets no
            // node and cannot be occupied.
            foreach (var pos in HexCoordinates.Block(2 * maxRange, 2 * maxRange, first: -maxRange))
            {
                if (ground.GetTile<LandGridTile>(pos.ToCell()) is { } painted)
                {
                    // Each cell needs its own copy because occupancy is kept per node. Add throws
                    // when two grounds have a tile at one position.
                    landGridTileDic.Add(pos, painted.PaintCopy(this, ground, GridAttachType.Ground, pos));
                }
            }
        }

        HideGrid();
        // Neighbours are looked up in the dictionary, so it has to be filled first.
        SetAllGridNeighbors();
    }

    public void ShowGrid() => SetShown(true);

    public void HideGrid() => SetShown(false);

    public void SetAllGridNeighbors()
    {
        foreach (var tile in landGridTileDic.Values)
        {
            tile.SetAllNeighbors();
        }
    }

    public void Clean()
    {
        _grounds.ForEach(ground => ground.ClearAllTiles());
        attachedPins.Clear();
    }

    public void OnPinAttached(GridPinBase pin, GridAttachType attachType, int mapIndex, Vector3Int cellPos)
    {
        // Looked up before anything changes, so a bad type or index throws while the pin still
        // holds its old place.
        var map = GetTilemapByAttachTypeAndIndex(attachType, mapIndex) ?? throw new ArgumentOutOfRangeException(nameof(attachType));
        Release(pin);
        pin.GridSocketData.GridSocket = this;
        // Without this, a later drag to the last dragged cell would count as no move and leave the
        // pin where it is.
        pin.GridSocketData.ClearCache();
        pin.GridSocketData.CachedPinData.Set(cellPos, mapIndex, attachType);
        pin.StandOn(map, cellPos);
        Log.Info($"添加物品:{pin.Node.Name} {attachType} {mapIndex} {cellPos} {Node.ActiveInHierarchy}");
        foreach (var cell in pin.CellsFrom(cellPos))
        {
            if (map.GetTile<LandGridTile>(cell) is { } tile)
            {
                Occupy(tile, pin);
            }
            else
            {
                Log.Error($"未找到对应的mapTile: {attachType} {mapIndex} {cell}, 在记录时attachType mapIndex tmpPos发生错误会导致此情况发生");
            }
        }

        attachedPins.Add(pin);
    }

    public void RemovePin(GridPinBase pin)
    {
        var place = pin.GridSocketData.CachedPinData;
        Log.Info($"移除:{pin.Node.Name} {place.AttachType} {place.CellPos}");
        Release(pin);
    }

    public Tilemap? GetTilemapByAttachTypeAndIndex(GridAttachType type, int index) =>
        type == GridAttachType.Ground ? _grounds[index] : null;

    public Tilemap? MatchMaptileByTypeAndPos(GridAttachType type, Vector2 position, out int mapIndex) =>
        Match(type == GridAttachType.Ground ? _grounds : [], position, out mapIndex);

    public Vector2 GetWorldPosByTile(IPathTile tile) => landGridTileDic[tile.Pos].belongsToMap!.CellToWorld(tile.Pos.ToCell());

    /// <summary>
    /// Compares the node itself, so another socket's node at the same position is refused.
    /// </summary>
    public bool ContainsTheIPathTile(IPathTile? tile) =>
        tile is not null && landGridTileDic.GetValueOrDefault(tile.Pos)?.curPathTile == tile;

    private static void Occupy(LandGridTile tile, GridPinBase pin)
    {
        if (!tile.IsFreeFor(pin))
        {
            Log.Error("此物品覆盖了一个位置,需要先判断位置合不合法,然后才能调用AttachVege方法");
        }

        tile.SetGridOccupied(pin);
        // With several cells covered, the last one visited remains here.
        pin.GridSocketData.OccupiedTile = tile;
    }

    // Goes by occupant, since the pin may have been flipped or moved after it took its tiles.
    private void Release(GridPinBase pin)
    {
        pin.GridSocketData.OccupiedTile = null;
        // Only a listed pin can hold tiles, so an unlisted one skips the scan of the whole
        // dictionary.
        if (attachedPins.Remove(pin))
        {
            foreach (var tile in landGridTileDic.Values.Where(tile => tile.GetGridOccupied() == pin))
            {
                tile.SetGridOccupied(null);
            }
        }
    }

    private void SetShown(bool isShown)
    {
        _grounds.ForEach(ground => (ground.Enabled, ground.Color) = (isShown, GroundColor));
        SetActive(isShown);
    }
}
