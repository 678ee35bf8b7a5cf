using System.Reflection;

namespace Campfire.Framework;

/// <summary>The recipe of a panel or world object. <see cref="ResourceManager"/> serves it by name, like any asset.</summary>
public sealed class Template
{
    // Both only mirror loaded code, so they outlive a restart of the application.
    private static readonly HashSet<Assembly> Assemblies = [];
    private static readonly Dictionary<string, Template> ByName = new(StringComparer.OrdinalIgnoreCase);

    private readonly Type _type;
    private readonly string _folder;

    private Template(Type type, string folder, string name) => (_type, _folder, Name) = (type, folder, name);

    public string Name { get; }

    /// <summary>Serves an assembly's panels and world objects. Opening one of them by its type does this too.</summary>
    public static void Register(Assembly assembly)
    {
        if (Assemblies.Add(assembly))
        {
            foreach (var template in assembly.GetTypes().SelectMany(TemplatesOf))
            {
                ByName.Add(template.Name, template);
            }
        }
    }

    /// <summary>Builds a component's template outside the pool and the stage.</summary>
    public static T Create<T>(string? name = null)
        where T : TemplatedComponent, new()
    {
        var component = new T();
        component.Instantiate(name ?? typeof(T).Name);
        return component;
    }

    /// <summary>A new tree, whose root has the template's name and carries its component.</summary>
    public Node Instantiate() => ((TemplatedComponent)Activator.CreateInstance(_type)!).Instantiate(Name);

    internal static Template? Find(string path, string? name) =>
        ByName.TryGetValue(name ?? "", out var template) && path.StartsWith(template._folder, StringComparison.OrdinalIgnoreCase)
            ? template
            : null;

    private static IEnumerable<Template> TemplatesOf(Type type)
    {
        if (FolderOf(type) is not { } folder || type.IsAbstract || type.ContainsGenericParameters)
        {
            return [];
        }

        var variants = type.GetCustomAttribute<TemplateNamesAttribute>()?.Names ?? [];
        return variants.Prepend(type.Name).Distinct().Select(name => new Template(type, folder, name));
    }

    private static string? FolderOf(Type type) =>
        type.IsAssignableTo(typeof(UIBase)) ? CorePathConstant.UIPath
        : type.IsAssignableTo(typeof(SingleBase)) ? CorePathConstant.WorldSinglePath
        : type.IsAssignableTo(typeof(AtlasBase)) ? CorePathConstant.WorldAtlasPath
        : null;
}
