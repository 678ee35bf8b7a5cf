namespace Campfire.Game;

// PENDING
public sealed class AreaPanel_NewGuide : UIBase;
