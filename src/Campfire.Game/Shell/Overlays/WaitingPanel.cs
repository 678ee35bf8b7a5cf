namespace Campfire.Game;

// PENDING
public sealed class WaitingPanel : UIBase;
