namespace Campfire.Game;

// PENDING
public sealed class PreparePanel : UIBase;
