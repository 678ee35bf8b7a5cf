namespace Campfire.Framework;

/// <summary>A node of the path finder's graph.</summary>
public interface IPathTile
{
    /// <summary>Steps from the start of the search.</summary>
    int G { get; set; }

    /// <summary>The estimate to its end.</summary>
    int H { get; set; }

    /// <summary>Always <see cref="G"/> + <see cref="H"/>; setting it does nothing.</summary>
    int F { get; set; }

    Vector2Int Pos { get; set; }

    /// <summary>The cube coordinate (q, s, r), whose sum is 0.</summary>
    Vector3Int HexPos { get; set; }

    List<IPathTile> Neighbors { get; set; }

    /// <summary>The node that a search reached this one from.</summary>
    IPathTile? Connection { get; set; }

    bool Walkable { get; set; }

    GridPinBase? curOccupied { get; set; }

    int GetDistance(IPathTile other);

    void SetG(int g);

    void SetH(int h);

    void SetConnection(IPathTile? tile);
}
