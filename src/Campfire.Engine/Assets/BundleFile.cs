using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Campfire.Engine;

/// <summary>Writes and verifies bundles. The ZIP comment, which ends the file, is a checksum of all that precedes it.</summary>
public static class BundleFile
{
    private const int SealLength = 8;
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The same items always give the same bytes.</summary>
    public static byte[] Create(params IEnumerable<BundleItem> items)
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            archive.Comment = new string('0', SealLength);
            foreach (var item in items.OrderBy(item => item.FileName, StringComparer.Ordinal))
            {
                Add(archive, item);
            }
        }

        var bytes = buffer.ToArray();
        Seal(bytes.AsSpan(..^SealLength)).CopyTo(bytes.AsSpan(^SealLength));
        return bytes;
    }

    /// <summary>Whether the bytes are a whole, unaltered bundle.</summary>
    public static bool IsIntact(ReadOnlySpan<byte> bytes) => bytes.Length > SealLength && bytes.EndsWith(Seal(bytes[..^SealLength]));

    private static void Add(ZipArchive archive, BundleItem item)
    {
        // Pictures and sound barely shrink, and load faster when merely stored.
        var isDense = Path.GetExtension(item.FileName) is ".png" or ".wav";
        var entry = archive.CreateEntry(item.FileName, isDense ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
        (entry.LastWriteTime, entry.Comment) = (FixedTime, item.Note);
        using var stream = entry.Open();
        stream.Write(item.Bytes);
    }

    private static byte[] Seal(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
        {
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        }

        foreach (var value in bytes)
        {
            crc = BitOperations.Crc32C(crc, value);
        }

        return Encoding.ASCII.GetBytes(crc.ToString("x8"));
    }
}
