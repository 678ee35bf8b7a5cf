namespace Campfire.Game;

// PENDING
public sealed class SkinCustomPanel : UIBase;
