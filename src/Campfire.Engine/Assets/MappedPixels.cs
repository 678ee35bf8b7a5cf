using System.IO.MemoryMappedFiles;

namespace Campfire.Engine;

/// <summary>
/// Pixels in memory mapped for them alone, which goes back to the system when disposed. Memory from the allocator would
/// stay with the process after a large picture, since it keeps what was freed for the next request.
/// </summary>
internal sealed unsafe class MappedPixels : IDisposable
{
    private readonly MemoryMappedFile _file;
    private readonly MemoryMappedViewAccessor _view;

    public MappedPixels(long bytes)
    {
        _file = MemoryMappedFile.CreateNew(null, bytes);
        _view = _file.CreateViewAccessor(0, bytes);
        byte* start = null;
        _view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        Start = (nint)(start + _view.PointerOffset);
    }

    public nint Start { get; }

    public void Dispose()
    {
        _view.SafeMemoryMappedViewHandle.ReleasePointer();
        _view.Dispose();
        _file.Dispose();
    }
}
