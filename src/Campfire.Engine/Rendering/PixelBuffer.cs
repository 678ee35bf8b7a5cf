namespace Campfire.Engine;

/// <summary>Premultiplied 32-bit pixels with alpha in the top byte, in memory that something else owns.</summary>
internal readonly unsafe record struct PixelBuffer(nint Address, int Width, int Height, int RowBytes)
{
    public const uint LeastOpaque = 0xFF000000;

    public uint* Row(int y) => (uint*)(Address + ((nint)y * RowBytes));

    public bool IsOpaque()
    {
        for (var y = 0; y < Height; y++)
        {
            if (new ReadOnlySpan<uint>(Row(y), Width).ContainsAnyInRange(0u, LeastOpaque - 1))
            {
                return false;
            }
        }

        return true;
    }
}
