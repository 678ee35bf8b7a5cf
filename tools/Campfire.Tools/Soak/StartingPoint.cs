namespace Campfire.Tools;

/// <summary>Where a player stands when a trial begins.</summary>
internal enum StartingPoint
{
    FirstStart,
    NewInLobby,
    RichInLobby,
    Autumn,

    /// <summary>An autumn day, with cards of every sort and the audience's gifts waiting.</summary>
    Hoard,
    Fox,
    WinterEve,
    Winter,
    Visitor,
    LastDay,
    Endless,
}
