using System.Text;

namespace Campfire.Engine;

/// <summary>A character, or an inline sprite, with its look.</summary>
internal readonly record struct Glyph(Rune Rune, float Size, Color Color, Sprite? Sprite = null)
{
    public float Advance { get; } = Sprite is not null ? Size : Rune.Value == '\n' ? 0 : Fonts.Advance(Rune, Size);
}
