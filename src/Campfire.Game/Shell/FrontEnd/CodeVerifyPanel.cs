namespace Campfire.Game;

// PENDING
public sealed class CodeVerifyPanel : UIBase;
