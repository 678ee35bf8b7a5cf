namespace Campfire.Framework;

/// <summary>Further names under which a type's template is served, for a type that builds several variants.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TemplateNamesAttribute(params string[] names) : Attribute
{
    public IReadOnlyList<string> Names { get; } = names;
}
