namespace Campfire.Engine;

/// <summary>Breaks Chinese text anywhere, but never before closing or after opening punctuation, nor inside a word or number.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、！？；：）》」』】”’…～~%,.!?;:)] ";
    private const string NeverLast = "（《「『【“‘([";
    private const string ClauseEnds = "，。！？；：…~";

    // How many characters of unevenness a break at the end of a clause is worth.
    private const float ClauseBonus = 7;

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

    /// <summary>
    /// As <see cref="EndOfLine"/>, but it evens out the lines of a paragraph, so that centred text leaves no stray character
    /// on its last line, and it prefers the end of a clause.
    /// </summary>
    public static int EndOfEvenLine(List<Glyph> glyphs, int start, float maxWidth)
    {
        var longest = EndOfLine(glyphs, start, maxWidth);
        var paragraphEnd = EndOfLine(glyphs, start, float.MaxValue);
        var linesAfter = CountLines(glyphs, longest, paragraphEnd, maxWidth);
        var evenLength = (paragraphEnd - start) / (linesAfter + 1f);
        var (best, bestCost) = (longest, float.MaxValue);
        for (var end = longest; linesAfter > 0 && end > start && CountLines(glyphs, end, paragraphEnd, maxWidth) == linesAfter; end--)
        {
            var (before, after) = ((char)glyphs[end - 1].Rune.Value, (char)glyphs[end].Rune.Value);
            var cost = MathF.Abs(end - start - evenLength) - (ClauseEnds.Contains(before) ? ClauseBonus : 0);
            if (cost < bestCost && MayBreakBetween(before, after))
            {
                (best, bestCost) = (end, cost);
            }
        }

        return best;
    }

    private static int CountLines(List<Glyph> glyphs, int start, int end, float maxWidth)
    {
        var lines = 0;
        for (; start < end; lines++)
        {
            start = EndOfLine(glyphs, start, maxWidth);
        }

        return lines;
    }

    private static bool MayBreakBetween(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsWordPart(before) && IsWordPart(after));

    private static bool IsWordPart(char c) => char.IsAsciiLetterOrDigit(c) || c is '.' or '+' or '-';
}
