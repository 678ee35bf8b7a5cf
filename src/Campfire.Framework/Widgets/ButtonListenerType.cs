namespace Campfire.Framework;

public enum ButtonListenerType
{
    /// <summary>Released soon after the press.</summary>
    OnClick,
    OnDown,
    OnUp,

    /// <summary>Once, when the press has become a hold.</summary>
    OnPush,

    /// <summary>Again and again during a hold.</summary>
    OnPushing,
}
