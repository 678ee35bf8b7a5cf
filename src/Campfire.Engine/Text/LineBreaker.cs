namespace Campfire.Engine;

/// <summary>Breaks Chinese text anywhere, but never before closing or after opening punctuation, nor inside a word or number.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、！？；：）》」』】”’…～~%,.!?;:)] ";
    private const string NeverLast = "（《「『【“‘([";

    /// <summary>The index after the last glyph of the line that starts at <paramref name="start"/>.</summary>
    public static int EndOfLine(List<Glyph> glyphs, int start, float maxWidth)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Rune.Value == '\n')
            {
                return i + 1;
            }

            if (i > start && MayBreakBetween((char)glyphs[i - 1].Rune.Value, (char)glyphs[i].Rune.Value))
            {
                lastBreak = i;
            }

            width += glyphs[i].Advance;
            if (width > maxWidth + 0.01f && i > start)
            {
                return lastBreak > start ? lastBreak : i;
            }
        }

        return glyphs.Count;
    }

    private static bool MayBreakBetween(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsWordPart(before) && IsWordPart(after));

    private static bool IsWordPart(char c) => char.IsAsciiLetterOrDigit(c) || c is '.' or '+' or '-';
}
