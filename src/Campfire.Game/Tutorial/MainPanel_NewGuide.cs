namespace Campfire.Game;

// PENDING
public sealed class MainPanel_NewGuide : UIBase;
