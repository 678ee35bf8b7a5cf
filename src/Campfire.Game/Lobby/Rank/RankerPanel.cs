namespace Campfire.Game;

// PENDING
public sealed class RankerPanel : UIBase;
