namespace Campfire.Framework;

/// <summary>What a pin knows of the socket that it stands on.</summary>
public sealed class GridSocketData(GridSocketBase socket)
{
    private static readonly Vector3Int NoCell = new(0, 0, 114514);

    public GridSocketBase GridSocket { get; set; } = socket;

    public LandGridTile? OccupiedTile { get; set; }

    /// <summary>Swaps the pin's width and height when it is attached.</summary>
    public bool IsFlip { get; set; }

    /// <summary>With <see cref="CachedCellPos"/>, where a drag last moved the pin to.</summary>
    public Tilemap? CachedMap { get; set; }

    public Vector3Int CachedCellPos { get; set; } = NoCell;

    /// <summary>The pin's place; during a drag, the place that it would take.</summary>
    public GridPinData CachedPinData { get; } = new();

    public void ClearCache() => (CachedMap, CachedCellPos) = (null, NoCell);
}
