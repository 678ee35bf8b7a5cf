namespace Campfire.Framework;

/// <summary>A pin's place as it is stored.</summary>
public sealed record GridTileData(int AttachType, int MapIndex, Vector3Int CellPosInt);
