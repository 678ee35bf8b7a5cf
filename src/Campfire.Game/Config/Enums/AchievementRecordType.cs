namespace Campfire.Game;

/// <summary>How a reported amount changes the recorded progress.</summary>
public enum AchievementRecordType
{
    Add,
    Sub,
    Min,
    Max,
}
