using System.Text;

namespace Campfire.Game;

/// <summary>Text from other players or from a server must never be read as markup.</summary>
internal static class PlainText
{
    private const int MaxMessageLength = 200;

    /// <summary>Cuts the text to length, drops control characters and gives angle brackets their full-width forms.</summary>
    public static string From(string? text, int maxLength = MaxMessageLength) =>
        RichText.Escape(string.Concat((text ?? "").EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(maxLength)));
}
