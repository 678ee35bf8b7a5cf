namespace Campfire.Game;

// PENDING
public sealed class StreamChatPanel : UIBase;
