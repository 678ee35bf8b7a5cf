namespace Campfire.Framework;

/// <summary>The layer that a panel opens into.</summary>
public enum UIParentType
{
    None,
    World,
    HintPanel,
    TipPanel,
    TopCanvas,
}
