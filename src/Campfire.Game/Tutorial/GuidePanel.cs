namespace Campfire.Game;

// PENDING
public sealed class GuidePanel : UIBase;
