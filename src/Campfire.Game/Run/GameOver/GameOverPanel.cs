namespace Campfire.Game;

// PENDING
public sealed class GameOverPanel : UIBase;
