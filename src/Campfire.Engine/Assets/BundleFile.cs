using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Campfire.Engine;

/// <summary>Writes and verifies bundles. The ZIP comment, which ends the file, is a checksum of all that precedes it.</summary>
public static class BundleFile
{
    private const int SealLength = 8;
    private const int CopyChunk = 1 << 16;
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

    /// <summary>
    /// Copies a file's stream to its end, and tells whether what it copied is a whole, unaltered bundle. It checks as it goes,
    /// so that no file is ever held whole in memory.
    /// </summary>
    public static bool CopyIntact(Stream source, Stream destination)
    {
        var sealedLength = source.Length - SealLength;
        Span<byte> seal = stackalloc byte[SealLength];
        var (crc, copied, buffer) = (uint.MaxValue, 0L, ArrayPool<byte>.Shared.Rent(CopyChunk));
        try
        {
            for (int count; (count = source.Read(buffer)) > 0; copied += count)
            {
                var chunk = buffer.AsSpan(0, count);
                destination.Write(chunk);
                var covered = (int)Math.Clamp(sealedLength - copied, 0, count);
                crc = Crc(crc, chunk[..covered]);
                var sealPart = chunk[covered..];
                var sealAt = (int)Math.Max(copied + covered - sealedLength, 0);
                if (sealAt + sealPart.Length > SealLength)
                {
                    // Longer than it was when opened.
                    return false;
                }

                sealPart.CopyTo(seal[sealAt..]);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }

        return sealedLength > 0 && copied == source.Length && seal.SequenceEqual(Hex(crc));
    }

    private static void Add(ZipArchive archive, BundleItem item)
    {
        // Pictures and sound barely shrink, and load faster when merely stored; so do the tables, which every start reads
        // whole, and which would otherwise wait for the inflating code to load first.
        var isStored = Path.GetExtension(item.FileName) is ".png" or ".wav" or ".bytes";
        var entry = archive.CreateEntry(item.FileName, isStored ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
        (entry.LastWriteTime, entry.Comment) = (FixedTime, item.Note);
        using var stream = entry.Open();
        stream.Write(item.Bytes);
    }

    private static byte[] Seal(ReadOnlySpan<byte> bytes) => Hex(Crc(uint.MaxValue, bytes));

    /// <summary>Goes on from the checksum of the bytes before, so that a file may be checked in pieces of any size.</summary>
    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
        {
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        }

        foreach (var value in bytes)
        {
            crc = BitOperations.Crc32C(crc, value);
        }

        return crc;
    }

    private static byte[] Hex(uint crc) => Encoding.ASCII.GetBytes(crc.ToString("x8"));
}
