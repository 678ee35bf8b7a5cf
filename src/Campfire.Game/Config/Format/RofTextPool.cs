using System.Text;

namespace Campfire.Game;

/// <summary>
/// The strings of one table file, one for each distinct text. A table repeats its card names, tags and lines many times,
/// and a string for each cell would be garbage to collect at the start and memory kept for the whole run.
/// </summary>
/// <remarks>
/// A set of its own, open-addressed over the file's bytes, so that looking a cell up makes nothing; plain arrays, because
/// a generic set over a span or a tuple is code that the start would have to compile first.
/// </remarks>
internal sealed class RofTextPool(byte[] data)
{
    private const int FirstSize = 256;

    // Slot i holds the text of the bytes at _offsets[i], _lengths[i] long, or null when it is free.
    private string?[] _texts = new string?[FirstSize];
    private int[] _offsets = new int[FirstSize];
    private int[] _lengths = new int[FirstSize];
    private int _count;

    /// <summary>The text of the UTF-8 bytes at that place in the file.</summary>
    public string Get(int offset, int length)
    {
        if (length == 0)
        {
            return "";
        }

        var bytes = data.AsSpan(offset, length);
        var at = FindSlot(bytes);
        if (_texts[at] is { } text)
        {
            return text;
        }

        text = Encoding.UTF8.GetString(bytes);
        (_texts[at], _offsets[at], _lengths[at]) = (text, offset, length);
        if (++_count * 2 > _texts.Length)
        {
            Grow();
        }

        return text;
    }

    /// <summary>The slot that holds these bytes, or else the free one where they belong.</summary>
    private int FindSlot(ReadOnlySpan<byte> bytes)
    {
        var hash = new HashCode();
        hash.AddBytes(bytes);
        var mask = _texts.Length - 1;
        var at = hash.ToHashCode() & mask;
        while (_texts[at] is not null && !data.AsSpan(_offsets[at], _lengths[at]).SequenceEqual(bytes))
        {
            at = (at + 1) & mask;
        }

        return at;
    }

    private void Grow()
    {
        var (texts, offsets, lengths) = (_texts, _offsets, _lengths);
        (_texts, _offsets, _lengths) = (new string?[texts.Length * 2], new int[texts.Length * 2], new int[texts.Length * 2]);
        for (var i = 0; i < texts.Length; i++)
        {
            if (texts[i] is not null)
            {
                var at = FindSlot(data.AsSpan(offsets[i], lengths[i]));
                (_texts[at], _offsets[at], _lengths[at]) = (texts[i], offsets[i], lengths[i]);
            }
        }
    }
}
