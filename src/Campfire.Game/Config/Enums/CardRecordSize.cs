namespace Campfire.Game;

/// <summary>A creature's size in the card book.</summary>
public enum CardRecordSize
{
    None,
    Small,
    Middle,
    Large,
}
