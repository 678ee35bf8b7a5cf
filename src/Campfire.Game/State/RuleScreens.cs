namespace Campfire.Game;

/// <summary>Holds the <see cref="IRuleScreens"/> in use.</summary>
public static class RuleScreens
{
    static RuleScreens() => StaticState.OnReset(() => Current = new PanelRuleScreens());

    public static IRuleScreens Current { get; set; } = new PanelRuleScreens();
}
