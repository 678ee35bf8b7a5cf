namespace Campfire.Game;

// PENDING
public sealed class RoleDetailPanel : UIBase;
