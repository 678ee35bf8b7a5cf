namespace Campfire.Game;

/// <summary>A part of the streamer's suit; <see cref="None"/> is the whole suit.</summary>
public enum RoleSkinPartialType
{
    None,
    FontHair,
    BackHair,
    BodyArmour,
    Gloves,
}
