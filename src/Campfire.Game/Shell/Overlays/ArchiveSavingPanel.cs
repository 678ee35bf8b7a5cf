namespace Campfire.Game;

// PENDING
public sealed class ArchiveSavingPanel : UIBase;
