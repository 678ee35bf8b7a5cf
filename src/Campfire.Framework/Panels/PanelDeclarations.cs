/*
 * Collects the methods of a panel type that carry BindEvent or BindButton, and looks up its fields
 * and properties by name. Panels of the same runtime type share one instance, so it holds no
 * panel: the caller passes one in with each read or invocation. Methods whose parameters do not
 * fit stay out of the lists and leave a line in Faults.
 */
using System.Reflection;

namespace Campfire.Framework;

/// <summary>What reflection tells of a panel type, read once for each type.</summary>
internal sealed class PanelDeclarations
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, PanelDeclarations> ByType = [];

    private readonly Type _type;
    private readonly Dictionary<string, Func<object, object?>?> _members = [];

    private PanelDeclarations(Type type)
    {
        _type = type;
        // Methods that UIBase or its own bases declare are skipped. Reflection does not return
        // private methods of a base class, so a handler that derived panels should inherit must
        // not be private.
        foreach (var method in type.GetMethods(Members).Where(method => method.DeclaringType!.IsSubclassOf(typeof(UIBase))))
        {
            ReadEvents(method);
            ReadButtons(method);
        }
    }

    public List<(int Code, MethodInvoker Method)> Events { get; } = [];

    public List<(BindButton Binding, MethodInvoker Method)> Buttons { get; } = [];

    /// <summary>The error lines for declarations on methods of the wrong shape.</summary>
    public List<string> Faults { get; } = [];

    public static PanelDeclarations Of(UIBase panel) =>
        ByType.GetValueOrDefault(panel.GetType()) ?? (ByType[panel.GetType()] = new PanelDeclarations(panel.GetType()));

    public object? ValueOf(UIBase panel, string memberName)
    {
        if (!_members.TryGetValue(memberName, out var read))
        {
            // A failed search is stored as null too, so the same missing name is not searched for
            // again.
            _members[memberName] = read = FindMember(_type, memberName);
        }

        return read?.Invoke(panel);
    }

    /// <summary>
    /// Climbs the base types because reflection on a derived type does not show their private
    /// members. At each step a field wins over a property.
    /// </summary>
    private static Func<object, object?>? FindMember(Type? type, string name) =>
        type is null ? null
        : type.GetField(name, Members) is { } field ? field.GetValue
        : type.GetProperty(name, Members) is { } property ? property.GetValue
        : FindMember(type.BaseType, name);

    private void ReadEvents(MethodInfo method)
    {
        foreach (var binding in method.GetCustomAttributes<BindEvent>())
        {
            if (method.GetParameters() is [var only] && only.ParameterType == typeof(EventArg))
            {
                Events.Add((binding.EventCode, MethodInvoker.Create(method)));
            }
            else
            {
                Faults.Add($"指定方法不符合规定，方法必须声明传参（EventArg） : {method.Name}");
            }
        }
    }

    private void ReadButtons(MethodInfo method)
    {
        // An override also yields the attributes of the method it overrides, so repeating one
        // there would bind the same button twice.
        foreach (var binding in method.GetCustomAttributes<BindButton>())
        {
            if (method.GetParameters() is [])
            {
                Buttons.Add((binding, MethodInvoker.Create(method)));
            }
            else
            {
                Faults.Add($"指定方法不符合规定，方法必须没有参数 : {method.Name}");
            }
        }
    }
}
