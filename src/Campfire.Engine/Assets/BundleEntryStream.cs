/*
 * Joins the stream of one ZIP entry to the archive it comes from, so that a reader has a single
 * object to dispose. Reads pass straight to the entry, while seeking, writing, length and position
 * are refused. AssetBundle.OpenRead opens an archive for this stream alone, which therefore owns
 * it.
 */
using System.IO.Compression;

namespace Campfire.Engine;

/// <summary>A file of a bundle, read forwards, which keeps the bundle open for as long as it lives.</summary>
internal sealed class BundleEntryStream(ZipArchive archive, Stream entry) : Stream
{
    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count) => entry.Read(buffer, offset, count);

    public override int Read(Span<byte> buffer) => entry.Read(buffer);

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // The entry reads through the archive, so it closes first; disposing the archive then
            // closes the bundle's file.
            entry.Dispose();
            archive.Dispose();
        }

        base.Dispose(disposing);
    }
}
