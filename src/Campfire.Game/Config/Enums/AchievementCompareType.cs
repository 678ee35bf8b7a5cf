namespace Campfire.Game;

/// <summary>How progress is compared with the threshold: equal, at least or at most.</summary>
public enum AchievementCompareType
{
    Equal,
    MoreE,
    LessE,
}
