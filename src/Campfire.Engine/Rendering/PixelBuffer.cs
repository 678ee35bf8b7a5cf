namespace Campfire.Engine;

/// <summary>Premultiplied 32-bit pixels with alpha in the top byte, in memory that something else owns.</summary>
internal readonly unsafe record struct PixelBuffer(nint Address, int Width, int Height, int RowBytes)
{
    public uint* Row(int y) => (uint*)(Address + ((nint)y * RowBytes));

    /// <summary>The pixel at a place, transparent outside the buffer.</summary>
    public uint At(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height ? Row(y)[x] : 0;

    public bool IsOpaque()
    {
        for (var y = 0; y < Height; y++)
        {
            if (new ReadOnlySpan<uint>(Row(y), Width).ContainsAnyInRange(0u, 0xFEFFFFFFu))
            {
                return false;
            }
        }

        return true;
    }
}
