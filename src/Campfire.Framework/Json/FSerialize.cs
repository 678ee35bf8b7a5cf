namespace Campfire.Framework;

/// <summary>Marks a member as part of a type's JSON form.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FSerialize : Attribute;
