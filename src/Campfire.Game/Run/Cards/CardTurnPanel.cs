namespace Campfire.Game;

// PENDING
public sealed class CardTurnPanel : UIBase;
