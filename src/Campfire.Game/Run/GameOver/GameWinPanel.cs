namespace Campfire.Game;

// PENDING
public sealed class GameWinPanel : UIBase;
