/*
 * Parse turns a tagged string into the flat list of glyphs that TextLayout breaks into lines and
 * paints. It walks the matches of one pattern and adds the plain text between them, each glyph
 * taking the size and colour on top of two stacks that the tags push and pop. Strip removes
 * matches of the same pattern, while Escape swaps angle brackets for full-width ones, which the
 * pattern does not match.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Campfire.Engine;

/// <summary>Reads the colour, size and sprite tags of a text. Anything else in angle brackets is ordinary text.</summary>
public static partial class RichText
{
    private const float LargestSize = 400;

    static RichText() => StaticState.OnReset(() => SpriteSource = null);

    /// <summary>Finds the picture of an inline sprite by its name.</summary>
    public static Func<string, Sprite?>? SpriteSource { get; set; }

    public static string Colored(string text, Color color) => $"<color={color.ToHtml()}>{text}</color>";

    /// <summary>Makes outside text safe to show in a label that reads tags.</summary>
    public static string Escape(string text) => text.Replace('<', '＜').Replace('>', '＞');

    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    internal static List<Glyph> Parse(string text, TextStyle style, bool rich)
    {
        var glyphs = new List<Glyph>(text.Length);
        var colors = new Stack<Color>([style.Color]);
        var sizes = new Stack<float>([style.Size]);
        var read = 0;
        void ReadUpTo(int end)
        {
            foreach (var rune in text.AsSpan(read, end - read).EnumerateRunes())
            {
                // Line breaks stay because LineBreaker ends a line at them; other control
                // characters, such as a carriage return, give no glyph.
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                {
                    glyphs.Add(new Glyph(rune, sizes.Peek(), colors.Peek()));
                }
            }
        }

        for (var tag = rich && text.Contains('<') ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            ReadUpTo(tag.Index);
            read = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "color":
                    // A colour that cannot be read pushes the current one again, so that its
                    // closing tag still pops its own entry.
                    colors.Push(Color.TryParse(value, out var color) ? color : colors.Peek());
                    break;
                case "size":
                    // The pattern lets only digits through to the parse; size=0 becomes 1 and
                    // size=900 becomes 400.
                    sizes.Push(Math.Clamp(float.Parse(value, CultureInfo.InvariantCulture), 1, LargestSize));
                    break;
                // The style's own value stays at the bottom of each stack, so a stray closing tag
                // vanishes and Peek still finds an entry.
                case "/color" when colors.Count > 1:
                    colors.Pop();
                    break;
                case "/size" when sizes.Count > 1:
                    sizes.Pop();
                    break;
                case "sprite" when SpriteSource?.Invoke(value) is { } sprite:
                    glyphs.Add(new Glyph(Rune.ReplacementChar, sizes.Peek(), colors.Peek(), sprite));
                    break;
            }
        }

        ReadUpTo(text.Length);
        return glyphs;
    }

    [GeneratedRegex("""<(?:(?<name>color)=(?<value>#?\w+)|(?<name>size)=(?<value>[0-9]+)|(?<name>sprite) name="(?<value>[^"]*)"|(?<name>/color|/size))>""")]
    private static partial Regex Tag();
}
