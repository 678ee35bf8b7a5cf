using System.Reflection;

namespace Campfire.Game;

/// <summary>Fills a holder's table slots from the table bundle.</summary>
public static class RofUtils
{
    private const string DefaultConfigPath = "Config/Rof";
    private const BindingFlags mFlagsAll = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static RofUtils() => StaticState.OnReset(() => (ConfigPath, ReadTable) = (DefaultConfigPath, ReadFromBundle));

    public static string ConfigPath { get; private set; } = DefaultConfigPath;

    /// <summary>Gives a table's file by name. The tools and tests replace it to load tables that are not packed.</summary>
    public static Func<string, byte[]?> ReadTable { get; set; } = ReadFromBundle;

    public static void SetConfigPath(string path) => ConfigPath = path;

    /// <summary>Loads every slot in declaration order, and stops at the first table that is missing or damaged.</summary>
    public static void SetRofValue(Type holderType, object holder)
    {
        foreach (var (property, name) in GetSlots(holderType))
        {
            if (Load(property.PropertyType, name) is { } table)
            {
                property.SetValue(holder, table);
            }
            else
            {
                Log.Error($"{name}文件有错误");
            }
        }
    }

    /// <summary>Calls the constructor, public or not, that has these parameters; null when there is none.</summary>
    public static object? Construct(Type type, Type[] parameterTypes, object?[] arguments) =>
        type.GetConstructor(mFlagsAll, parameterTypes)?.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>
    /// The slots in declaration order. Plain loops over reference types, because each query or tuple over them is code
    /// that the start-up has to compile first.
    /// </summary>
    internal static List<RofSlot> GetSlots(Type holderType)
    {
        var slots = new List<RofSlot>();
        foreach (var property in holderType.GetProperties(mFlagsAll))
        {
            if (property.GetCustomAttribute<ROFPathAttribute>() is { } path)
            {
                var at = slots.Count;
                while (at > 0 && slots[at - 1].Property.MetadataToken > property.MetadataToken)
                {
                    at--;
                }

                slots.Insert(at, new RofSlot(property, path.TxtName));
            }
        }

        return slots;
    }

    private static object? Load(Type tableType, string name)
    {
        var bytes = ReadTable(name) ?? throw new FileNotFoundException($"The table {name} is missing");
        try
        {
            return Construct(tableType, [typeof(byte[])], [bytes]);
        }
        catch (InvalidDataException damage)
        {
            throw new InvalidDataException($"The table {name} is damaged: {damage.Message}", damage);
        }
    }

    private static byte[]? ReadFromBundle(string name) =>
        ResourceManager.Instance.LoadResource<TextAsset>(PathConstant.GetRofPath(""), name, "")?.Bytes;
}
