/*
 * Lets a test see what copying does when the disk fills up part-way. Writes go through to a real
 * file while the allowance in _room lasts; it shrinks over all writes together, and a write that
 * exceeds it throws an IOException. Reading and seeking are not supported.
 */
namespace Campfire.Framework.Tests;

/// <summary>A new file on a disk with room for only so many bytes: it takes what fits, then fails as a full disk does.</summary>
internal sealed class FullDiskFile(string path, int room) : Stream
{
    /// <summary>
    /// Create empties a file that is already at the path.
    /// </summary>
    private readonly FileStream _file = new(path, FileMode.Create, FileAccess.Write);
    private int _room = room;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // With 16 bytes left, a write of 20 stores 16 and throws, while one of exactly 16
        // succeeds.
        var fits = Math.Min(buffer.Length, _room);
        _file.Write(buffer[..fits]);
        // Hands over the part that fits before the exception, so that a cut-off file is really
        // there.
        _file.Flush();
        _room -= fits;
        if (fits < buffer.Length)
        {
            throw new IOException("No space left on device");
        }
    }

    public override void Flush() => _file.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _file.Dispose();
        }

        base.Dispose(disposing);
    }
}
