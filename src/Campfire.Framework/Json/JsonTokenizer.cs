/*
 * Scans the text once, in the constructor, which either fills JsonTokens completely or throws.
 * Read puts the next character in _char and moves _index just past it. ReadToken chooses by that
 * character, and the other readers carry on from there, each leaving _index at the first character
 * not yet used.
 */
using System.Globalization;
using System.Text;

namespace Campfire.Framework;

/// <summary>Cuts a whole JSON text into tokens.</summary>
public sealed class JsonTokenizer
{
    private readonly string _jsonData;
    /// <summary>
    /// Shown in the error for an empty text, where no character has been read.
    /// </summary>
    private char _char = '?';
    private int _index;

    public JsonTokenizer(string json)
    {
        _jsonData = json;
        while (!AtEnd)
        {
            if (Read() is not ('\t' or '\n' or '\r' or ' '))
            {
                JsonTokens.Add(ReadToken());
            }
        }

        if (JsonTokens.Count == 0)
        {
            throw EndedEarly();
        }
    }

    public List<JsonToken> JsonTokens { get; } = [];

    private bool AtEnd => _index >= _jsonData.Length;

    private char Read() => AtEnd ? throw EndedEarly() : _char = _jsonData[_index++];

    private JsonReadException EndedEarly() => new($"json异常结尾 Invalid JSON input. error end   {_char}");

    private JsonReadException Unexpected() => new($"Invalid JSON input : {_char}Index: {_index}");

    private JsonToken ReadToken() => _char switch
    {
        ',' => new(TokenType.COMMA),
        ':' => new(TokenType.COLON),
        '[' => new(TokenType.START_ARR),
        ']' => new(TokenType.END_ARR),
        '{' => new(TokenType.START_OBJ),
        '}' => new(TokenType.END_OBJ),
        'n' or 'N' => ReadLiteral(JsonToken.NULL, new(TokenType.NULL)),
        't' or 'T' => ReadLiteral(JsonToken.TRUE, new(TokenType.BOOL, JsonToken.TRUE)),
        'f' or 'F' => ReadLiteral(JsonToken.FALSE, new(TokenType.BOOL, JsonToken.FALSE)),
        '"' => new(TokenType.STRING, ReadString()),
        _ when _char == '-' || char.IsDigit(_char) => new(TokenType.NUMBER, ReadNumber()),
        _ => throw Unexpected(),
    };

    /// <summary>
    /// ReadToken accepts the first letter in either case, but the rest must be lower case: True
    /// passes and TRUE fails at its R.
    /// </summary>
    private JsonToken ReadLiteral(string word, JsonToken token)
    {
        foreach (var expected in word.AsSpan(1))
        {
            if (Read() != expected)
            {
                throw new JsonReadException($"Invalid JSON input. '{word}' is error  {_index}");
            }
        }

        return token;
    }

    /// <summary>A number runs up to the next delimiter, which is left for the next token.</summary>
    private string ReadNumber()
    {
        var start = _index - 1;
        while (_char is not (',' or ']' or '}'))
        {
            Read();
        }

        // For [12] the loop ends on the bracket with start 1 and _index 4; stepping back to 3
        // gives the slice 12 and lets the bracket be read again.
        _index--;
        return _jsonData[start.._index];
    }

    private string ReadString()
    {
        var text = new StringBuilder();
        while (Read() != '"')
        {
            if (_char == '\\')
            {
                // ReadEscape consumes the character after the backslash, so an escaped quote does
                // not end the string.
                text.Append(ReadEscape());
            }
            else
            {
                text.Append(_char);
            }
        }

        return text.ToString();
    }

    /// <summary>An escape that is not a standard one stays as written.</summary>
    private string ReadEscape() => Read() switch
    {
        '"' or '\\' or '/' => _char.ToString(),
        'b' => "\b",
        'f' => "\f",
        'n' => "\n",
        'r' => "\r",
        't' => "\t",
        'u' when TryReadCodeUnit(out var unit) => ((char)unit).ToString(),
        _ => $"\\{_char}",
    };

    private bool TryReadCodeUnit(out ushort unit)
    {
        const int hexDigits = 4;
        unit = 0;
        // The length is checked first, because AsSpan throws when asked for more than is left.
        var found = _index + hexDigits <= _jsonData.Length
            && ushort.TryParse(_jsonData.AsSpan(_index, hexDigits), NumberStyles.AllowHexSpecifier, null, out unit);
        // Digits 0041 give A and move the index by 4; without four hex digits it stays, and what
        // follows the u is read as ordinary text.
        _index += found ? hexDigits : 0;
        return found;
    }
}
