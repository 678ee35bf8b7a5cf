namespace Campfire.Game;

// PENDING
public sealed class FocusCardView : UIBase;
