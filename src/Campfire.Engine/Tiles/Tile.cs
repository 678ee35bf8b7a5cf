namespace Campfire.Engine;

/// <summary>What a cell of a <see cref="Tilemap"/> shows. One tile may be painted into many cells.</summary>
public class Tile
{
    public IDrawing? Drawing { get; set; }

    public Color Color { get; set; } = Color.White;

    public Tile Copy() => (Tile)MemberwiseClone();
}
