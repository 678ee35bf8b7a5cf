namespace Campfire.Game;

// PENDING
public sealed class MainPanel : UIBase;
