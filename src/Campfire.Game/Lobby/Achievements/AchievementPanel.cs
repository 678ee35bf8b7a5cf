namespace Campfire.Game;

// PENDING
public sealed class AchievementPanel : UIBase;
