namespace Campfire.Game;

/// <summary>When unfinished progress is reset.</summary>
public enum AchievementClearUntilType
{
    Never,
    NextSurvival,
    NextDay,
}
