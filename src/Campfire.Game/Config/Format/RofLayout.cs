/*
 * Derives each table's columns by reflection from its row class and encodes rows into the binary
 * form that RofTable reads. All is built once, when the type is first used, and Find searches it
 * by name. Write puts out the padded name, the two counts, the column descriptors and then the
 * bare cells, so the row class alone decides how the bytes are understood.
 */
using System.Buffers.Binary;
using System.Reflection;
using System.Text;

namespace Campfire.Game;

/// <summary>The name and columns of one table, taken from its row class, and the writer of its file.</summary>
public sealed class RofLayout
{
    public const string KeyColumn = "ID";

    internal const int HeaderSize = 64;
    /// <summary>
    /// The zero byte and the type byte that Write puts after each column name; RofTable skips them
    /// unread.
    /// </summary>
    internal const int DescriptorTailSize = 2;

    private RofLayout(string name, Type rowType)
    {
        Name = name;
        // GetProperties promises no order, so the metadata token is used to restore the order of
        // declaration, which the file's cells follow.
        Columns = [.. rowType.GetProperties().OrderBy(property => property.MetadataToken).Select(ToColumn)];
    }

    /// <summary>The game's tables, in load order.</summary>
    public static IReadOnlyList<RofLayout> All { get; } =
    [
        .. RofUtils.GetSlots(typeof(RofManagerConfig))
            .Select(slot => new RofLayout(slot.Name, slot.Property.PropertyType.GenericTypeArguments[0])),
    ];

    public string Name { get; }

    public IReadOnlyList<RofColumn> Columns { get; }

    public static RofLayout? Find(string name) => All.FirstOrDefault(layout => layout.Name == name);

    /// <summary>Encodes rows whose cells come from <see cref="RofColumn.Parse"/>, in column order.</summary>
    public byte[] Write(IReadOnlyCollection<object[]> rows)
    {
        using var file = new MemoryStream();
        // Padding counts characters, so the header is HeaderSize bytes only for an ASCII name of
        // at most 64 characters.
        file.Write(Encoding.UTF8.GetBytes(Name.PadRight(HeaderSize, '\0')));
        WriteCell(file, rows.Count);
        WriteCell(file, Columns.Count);
        foreach (var column in Columns)
        {
            var name = Encoding.UTF8.GetBytes(column.Name);
            // The length must fit in one byte. An int column "ID" becomes 2, 'I', 'D', 0, 0.
            file.Write([(byte)name.Length, .. name, 0, (byte)column.Type]);
        }

        // Nothing separates rows, so one missing or extra cell would shift all that follow.
        foreach (var cell in rows.SelectMany(row => row))
        {
            WriteCell(file, cell);
        }

        return file.ToArray();
    }

    private static void WriteCell(Stream file, object cell)
    {
        // Four bytes serve an int, a float or a text's length; the text "体力" takes 4 + 6 bytes.
        Span<byte> bytes = stackalloc byte[cell is long ? sizeof(long) : sizeof(int)];
        byte[] text = [];
        switch (cell)
        {
            case int value:
                BinaryPrimitives.WriteInt32BigEndian(bytes, value);
                break;
            case long value:
                BinaryPrimitives.WriteInt64BigEndian(bytes, value);
                break;
            case float value:
                BinaryPrimitives.WriteSingleBigEndian(bytes, value);
                break;
            default:
                text = Encoding.UTF8.GetBytes((string)cell);
                BinaryPrimitives.WriteInt32BigEndian(bytes, text.Length);
                break;
        }

        file.Write(bytes);
        file.Write(text);
    }

    private static RofColumn ToColumn(PropertyInfo property) => new(property.Name, Type.GetTypeCode(property.PropertyType) switch
    {
        TypeCode.Int32 => RofCellType.Int,
        TypeCode.Int64 => RofCellType.Long,
        TypeCode.Single => RofCellType.Float,
        TypeCode.String => RofCellType.Text,
        _ => throw new NotSupportedException($"A table cannot hold the column {property}"),
    });
}
