namespace Campfire.Engine.Tests;

/// <summary>Bytes that come at most a few at a time, as a file read may give them.</summary>
internal sealed class TrickleStream(byte[] bytes, int mostAtOnce) : MemoryStream(bytes, writable: false)
{
    public override int Read(byte[] buffer, int offset, int count) => base.Read(buffer, offset, Math.Min(count, mostAtOnce));
}
