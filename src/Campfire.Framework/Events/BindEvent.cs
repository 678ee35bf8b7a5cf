namespace Campfire.Framework;

/// <summary>Makes a panel's method, which takes one <see cref="EventArg"/>, listen to an event while the panel is open.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class BindEvent(int eventCode) : Attribute
{
    public int EventCode { get; } = eventCode;
}
