/*
 * Holds one grid node's place, links and search costs, which a search such as PathFinder_Hex
 * overwrites as it goes. HexPos is worked out from the constructor's position, so setting Pos
 * later leaves it unchanged.
 */
namespace Campfire.Framework;

public sealed class CommonPathTile(Vector2Int pos) : IPathTile
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    public int G { get; set; }

    public int H { get; set; }

    public int F
    {
        get => G + H;
        set { }
    }

    public Vector2Int Pos { get; set; } = pos;

    public Vector3Int HexPos { get; set; } = CoreCommonUtil.ToHexPos(pos);

    public List<IPathTile> Neighbors { get; set; } = [];

    public IPathTile? Connection { get; set; }

    public bool Walkable { get; set; }

    public GridPinBase? curOccupied { get; set; }

    /// <summary>
    /// Diagonal steps cover the shorter axis and straight ones the rest: offsets 3 and 1 cost 10 *
    /// 2 + 14 * 1 = 34.
    /// </summary>
    public int GetDistance(IPathTile other)
    {
        var (dx, dy) = (Math.Abs(Pos.X - other.Pos.X), Math.Abs(Pos.Y - other.Pos.Y));
        return (StraightCost * Math.Abs(dx - dy)) + (DiagonalCost * Math.Min(dx, dy));
    }

    public void SetG(int g) => G = g;

    public void SetH(int h) => H = h;

    public void SetConnection(IPathTile? tile) => Connection = tile;
}
