namespace Campfire.Tools;

/// <summary>Where a player stands when a trial begins.</summary>
internal enum StartingPoint
{
    FirstStart,
    NewInLobby,
    RichInLobby,
    Autumn,
    Winter,
    LastDay,
    Endless,
}
