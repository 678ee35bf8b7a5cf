namespace Campfire.Framework;

/// <summary>A component that describes its own tree of nodes, in a file beside it named <c>X.Template.cs</c>.</summary>
public abstract class TemplatedComponent : Component
{
    /// <summary>The type's name, or the one of its <see cref="TemplateNamesAttribute"/> that was asked for.</summary>
    protected string TemplateName { get; private set; } = "";

    internal Node Instantiate(string templateName)
    {
        TemplateName = templateName;
        return Build().Named(templateName).Having(this);
    }

    /// <summary>Builds another component's template as a part of this one. A panel is not yet open or bound by that.</summary>
    protected static Node Embed<T>(out T view)
        where T : TemplatedComponent, new() => (view = Template.Create<T>()).Node;

    /// <summary>
    /// Makes the tree and fills this component's fields. The component then joins the root that is returned,
    /// so <see cref="Component.Node"/> is not set yet.
    /// </summary>
    protected virtual Node Build() => new();
}
