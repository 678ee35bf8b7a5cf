namespace Campfire.Game;

// PENDING
public sealed class MainMenuPanel : UIBase;
