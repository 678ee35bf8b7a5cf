using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Campfire.Engine;

/// <summary>
/// A font file that the game maps itself, so that it can hand back the pages that glyphs were read from: a mapping of Skia's
/// own keeps each page that it touched, ten megabytes of a large Chinese font over a long game. The pages stay in the
/// system's file cache, and a glyph read again maps its page anew. The mapping lasts as long as the process.
/// </summary>
internal sealed unsafe partial class MappedFont : IDisposable
{
    private const int DontNeed = 4;

    private readonly MemoryMappedFile _file;
    private readonly MemoryMappedViewAccessor _view;
    private readonly byte* _start;
    private readonly int _length;

    private MappedFont(string path)
    {
        _file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        _view = _file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        _view.SafeMemoryMappedViewHandle.AcquirePointer(ref _start);
        _length = (int)Math.Min(new FileInfo(path).Length, int.MaxValue);
    }

    /// <summary>The face of that number in the file; null when the file cannot be read or holds no such face.</summary>
    public static (MappedFont Font, SKTypeface Face)? Open(string path, int index)
    {
        MappedFont font;
        try
        {
            font = new MappedFont(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (SKTypeface.FromData(SKData.Create((nint)font._start, font._length), index) is { } face)
        {
            return (font, face);
        }

        font.Dispose();
        return null;
    }

    /// <summary>Hands back the pages read so far. Only Linux is asked: elsewhere this does nothing.</summary>
    public void GiveBack()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = Advise((nint)_start, (nuint)_length, DontNeed);
        }
    }

    /// <summary>Only for a font whose face was never made, since the face reads the mapping.</summary>
    public void Dispose()
    {
        _view.SafeMemoryMappedViewHandle.ReleasePointer();
        _view.Dispose();
        _file.Dispose();
    }

    [LibraryImport("libc.so.6", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);
}
