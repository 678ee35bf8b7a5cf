namespace Campfire.Game;

// PENDING
public sealed class FloatConditionLogView : UIBase;
