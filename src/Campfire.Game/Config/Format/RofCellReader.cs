using System.Buffers.Binary;
using System.Text;

namespace Campfire.Game;

/// <summary>Walks the big-endian cells of a table file, and never past its end.</summary>
internal struct RofCellReader(byte[] data, int offset)
{
    public int Offset { get; private set; } = offset;

    public byte ReadByte() => Take(1)[0];

    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    public long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float)));

    public string ReadText() => Encoding.UTF8.GetString(Take(ReadInt()));

    public void Skip(int length) => Take(length);

    private ReadOnlySpan<byte> Take(int length)
    {
        if (length < 0 || length > data.Length - Offset)
        {
            throw new InvalidDataException($"{(uint)length} bytes at offset {Offset} do not fit in a file of {data.Length}");
        }

        Offset += length;
        return data.AsSpan(Offset - length, length);
    }
}
