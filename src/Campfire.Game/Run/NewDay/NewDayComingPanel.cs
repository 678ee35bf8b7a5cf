namespace Campfire.Game;

// PENDING
public sealed class NewDayComingPanel : UIBase;
