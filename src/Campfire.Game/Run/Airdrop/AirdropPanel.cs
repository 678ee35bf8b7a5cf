namespace Campfire.Game;

// PENDING
public sealed class AirdropPanel : UIBase;
