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

    /// <summary>
    /// Loads every slot, and stops at the first table in declaration order that is missing or damaged. The files are read
    /// one after another and parsed side by side, each on a thread of the pool, since no table needs another to be read.
    /// </summary>
    public static void SetRofValue(Type holderType, object holder)
    {
        var slots = GetSlots(holderType);
        var parses = new Task<object?>[slots.Count];
        for (var i = 0; i < slots.Count; i++)
        {
            var (tableType, name) = (slots[i].Property.PropertyType, slots[i].Name);
            parses[i] = ReadTable(name) is { } bytes
                ? Task.Run(() => Load(tableType, name, bytes))
                : Task.FromException<object?>(new FileNotFoundException($"The table {name} is missing"));
        }

        for (var i = 0; i < slots.Count; i++)
        {
            // The table's own exception, not the task's wrapping of it.
            if (parses[i].GetAwaiter().GetResult() is { } table)
            {
                slots[i].Property.SetValue(holder, table);
            }
            else
            {
                Log.Error($"{slots[i].Name}文件有错误");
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

    private static object? Load(Type tableType, string name, byte[] bytes)
    {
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
