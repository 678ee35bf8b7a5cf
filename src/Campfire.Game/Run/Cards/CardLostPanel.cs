namespace Campfire.Game;

// PENDING
public sealed class CardLostPanel : UIBase;
