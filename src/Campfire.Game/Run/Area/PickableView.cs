namespace Campfire.Game;

// PENDING
public sealed class PickableView : UIBase;
