namespace Campfire.Game;

// PENDING
public sealed class SkinPurchasePanel : UIBase;
