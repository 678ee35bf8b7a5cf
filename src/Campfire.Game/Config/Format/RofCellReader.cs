using System.Buffers.Binary;
using System.Text;

namespace Campfire.Game;

/// <summary>Walks the big-endian cells of a table file, and never past its end.</summary>
public struct RofCellReader
{
    private readonly byte[] _data;
    private readonly RofTextPool? _texts;

    /// <param name="texts">Gives one string for all equal text cells of <paramref name="data"/>; without it each cell is a
    /// string of its own.</param>
    internal RofCellReader(byte[] data, int offset, RofTextPool? texts = null) => (_data, Offset, _texts) = (data, offset, texts);

    public int Offset { get; private set; }

    public byte ReadByte() => Take(1)[0];

    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    /// <summary>The int at the reader, which stays where it is.</summary>
    public readonly int PeekInt() => new RofCellReader(_data, Offset).ReadInt();

    public long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float)));

    public string ReadText()
    {
        var text = Take(ReadInt());
        return _texts?.Get(Offset - text.Length, text.Length) ?? Encoding.UTF8.GetString(text);
    }

    public void Skip(int length) => Take(length);

    private ReadOnlySpan<byte> Take(int length)
    {
        if (length < 0 || length > _data.Length - Offset)
        {
            throw new InvalidDataException($"{(uint)length} bytes at offset {Offset} do not fit in a file of {_data.Length}");
        }

        Offset += length;
        return _data.AsSpan(Offset - length, length);
    }
}
