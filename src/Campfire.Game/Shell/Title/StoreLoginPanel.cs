namespace Campfire.Game;

// PENDING
public sealed class StoreLoginPanel : UIBase;
