namespace Campfire.Game;

/// <summary>The tutorial's condition bar, which offers no refill.</summary>
public sealed class SurvivalValView_NewGuide : ConditionBarBase;
