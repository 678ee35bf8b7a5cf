namespace Campfire.Game;

// PENDING
public sealed class CardFoundPanel : UIBase;
