namespace Campfire.Framework;

/// <summary>Makes a panel's method, which takes no parameters, answer the button in the member of that name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class BindButton(string btnName, bool freezable = false, bool withSE = true, bool wishScale = true) : Attribute
{
    public string ButtonName { get; } = btnName;

    /// <summary>The button does nothing while game time is frozen.</summary>
    public bool Freezable { get; } = freezable;

    /// <summary>A click plays the click sound.</summary>
    public bool WithSE { get; } = withSE;

    /// <summary>A click plays the press animation.</summary>
    public bool WishScale { get; } = wishScale;
}
