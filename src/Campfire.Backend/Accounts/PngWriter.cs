/*
 * Writes a minimal PNG: the signature, an IHDR chunk, one IDAT chunk with all rows and an empty
 * IEND chunk. Encode joins the parts, CompressRows prepares the pixels, and Chunk frames each part
 * with its length and checksum. The pixel array must hold size * size * 3 bytes, row after row
 * from the top, as Raster lays them out.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Campfire.Backend;

internal static class PngWriter
{
    private const uint CrcPolynomial = 0xEDB88320;
    private const byte BitDepth = 8;
    private const byte TrueColor = 2;
    private const byte NoFilter = 0;

    /// <summary>Encodes a square picture of three bytes a pixel.</summary>
    public static byte[] Encode(int size, byte[] rgb) =>
    [
        0x89, .. "PNG\r\n\u001A\n"u8,
        .. Chunk("IHDR"u8, [.. BigEndian((uint)size), .. BigEndian((uint)size), BitDepth, TrueColor, 0, 0, 0]),
        .. Chunk("IDAT"u8, CompressRows(size, rgb)),
        .. Chunk("IEND"u8, []),
    ];

    private static byte[] CompressRows(int size, byte[] rgb)
    {
        using var compressed = new MemoryStream();
        // This stream must be disposed before ToArray is called, because the end of the compressed
        // data is written only then.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest))
        {
            var stride = size * Raster.Channels;
            for (var row = 0; row < size; row++)
            {
                // PNG wants a filter byte before each row, so a row of 128 pixels is 1 + 384 bytes
                // before compression.
                zlib.WriteByte(NoFilter);
                zlib.Write(rgb, row * stride, stride);
            }
        }

        return compressed.ToArray();
    }

    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data)
    {
        byte[] content = [.. type, .. data];
        // The length counts the data alone, while the checksum covers the type and the data.
        return [.. BigEndian((uint)data.Length), .. content, .. BigEndian(Crc(content))];
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                // Multiplying by the low bit applies the polynomial only when the bit shifted out
                // is 1.
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
            }
        }

        return ~crc;
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
