namespace Campfire.Game;

/// <summary>A condition of the streamer; <see cref="Fett"/> is the body weight.</summary>
public enum ConditionType
{
    Energy,
    Fett,
    Calorie,
}
