namespace Campfire.Game;

/// <summary>When an achievement is checked.</summary>
public enum AchievementCheckType
{
    Anytime,
    EndByWin,
    End,
}
