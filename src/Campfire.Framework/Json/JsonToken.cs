/*
 * Pairs a token's kind with its text, and turns that text into a typed value for JsonParser. A
 * whole number that fits becomes a long and other valid ones a decimal: 12 gives a long, 1.5 a
 * decimal.
 */
using System.Globalization;

namespace Campfire.Framework;

public sealed class JsonToken(TokenType mType, string? mValue = null)
{
    public const string TRUE = "true";
    public const string FALSE = "false";
    public const string NULL = "null";

    public TokenType GetTokenType() => mType;

    /// <summary>
    /// Null for punctuation and for the null literal.
    /// </summary>
    public string? GetTokenValue() => mValue;

    public bool IsType(TokenType type) => mType == type;

    /// <summary>The typed value: a text, a boolean, null, or a number (a malformed one reads as 0).</summary>
    public object? GetTokenObject() => mType switch
    {
        TokenType.STRING => mValue,
        TokenType.BOOL => mValue == TRUE,
        TokenType.NUMBER when long.TryParse(mValue, CultureInfo.InvariantCulture, out var whole) => whole,
        TokenType.NUMBER when decimal.TryParse(mValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) => real,
        TokenType.NUMBER => 0,
        _ => null,
    };

    public override string ToString() => $"{mType} : {mValue}";
}
