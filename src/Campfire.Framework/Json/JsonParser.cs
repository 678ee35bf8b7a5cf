/*
 * Turns the tokenizer's flat list into nested JsonObject and JsonArray values, moving one shared
 * index along it. ParseContainer looks at the current token and hands over to ParseObject or
 * ParseArray, which call it back for each value; null from it means a scalar. Both start with the
 * index on their opening token and end with it on their closing one.
 */
namespace Campfire.Framework;

/// <summary>Builds objects and arrays from tokens, by recursive descent.</summary>
public sealed class JsonParser
{
    /// <summary>Deeper input is refused, so that no reply can overflow the stack.</summary>
    public const int MaxDepth = 128;

    private readonly JsonTokenizer _jsonTokenizer;
    private int _tokenIndex;

    private JsonParser(string json) => _jsonTokenizer = new JsonTokenizer(json);

    private JsonToken Current => _jsonTokenizer.JsonTokens[_tokenIndex];

    /// <summary>The top value; a scalar there gives an empty object, and tokens after it are ignored.</summary>
    public static IJsonDemoder ParseJson(string json) => new JsonParser(json).ParseContainer(depth: 1) ?? new JsonObject();

    /// <summary>
    /// The top container has depth 1, so 128 nested levels pass and the 129th fails.
    /// </summary>
    private IJsonDemoder? ParseContainer(int depth) => Current.GetTokenType() switch
    {
        TokenType.START_OBJ or TokenType.START_ARR when depth > MaxDepth =>
            throw new JsonReadException("Invalid JSON input. nesting is too deep"),
        TokenType.START_OBJ => ParseObject(depth),
        TokenType.START_ARR => ParseArray(depth),
        _ => null,
    };

    private JsonObject ParseObject(int depth)
    {
        var result = new JsonObject();
        for (var more = !SkipIf(TokenType.END_OBJ); more; more = HasMore(TokenType.END_OBJ))
        {
            var key = Expect(TokenType.STRING, "is not Key").GetTokenValue()!;
            Expect(TokenType.COLON, "is not COLON");
            Advance();
            // Members keep a typed value and array elements their text: 1 becomes a long here, but
            // "1" in ParseArray.
            result.Put(key, ParseContainer(depth + 1) ?? Scalar().GetTokenObject());
        }

        return result;
    }

    private JsonArray ParseArray(int depth)
    {
        var result = new JsonArray();
        for (var more = !SkipIf(TokenType.END_ARR); more; more = HasMore(TokenType.END_ARR))
        {
            Advance();
            // A comma before the closing bracket fails here: in [1,] the current token is END_ARR,
            // which Scalar refuses.
            result.Add((object?)ParseContainer(depth + 1) ?? Scalar().GetTokenValue());
        }

        return result;
    }

    private JsonToken Scalar() => Current.GetTokenType() is TokenType.STRING or TokenType.NUMBER or TokenType.NULL or TokenType.BOOL
        ? Current
        : throw Malformed("is error Value");

    private bool HasMore(TokenType closing)
    {
        if (SkipIf(closing))
        {
            return false;
        }

        Expect(TokenType.COMMA, "error end");
        return true;
    }

    /// <summary>
    /// Looks one token ahead and steps back on a mismatch, so that the caller's next Advance
    /// reaches that same token.
    /// </summary>
    private bool SkipIf(TokenType type)
    {
        var matches = Advance().IsType(type);
        _tokenIndex -= matches ? 0 : 1;
        return matches;
    }

    private JsonToken Expect(TokenType type, string complaint) => Advance().IsType(type) ? Current : throw Malformed(complaint);

    /// <summary>
    /// The message leaves out Current, because the index is then past the last token.
    /// </summary>
    private JsonToken Advance() => ++_tokenIndex < _jsonTokenizer.JsonTokens.Count
        ? Current
        : throw new JsonReadException("Invalid JSON input. ends before its object or array closes");

    private JsonReadException Malformed(string complaint) => new($"Invalid JSON input. {complaint} {Current}");
}
