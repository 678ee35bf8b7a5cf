/*
 * Pins down how FJsonUtility reads JSON, including where it is more lenient than the standard.
 * Read wraps a value as member v of an object, because only an object gives a usable result, and
 * the tests then fetch it through GetObject. Malformed input must end in a JsonReadException,
 * whose exact message is part of what is checked.
 */
using System.Text.Json;
using CsCheck;

namespace Campfire.Framework.Tests;

public sealed class JsonReaderTests
{
    /// <summary>
    /// Whole numbers become long, while a fraction or exponent gives decimal. A broken number reads
    /// as 0, unknown escapes stay as written, and of two members with the same name the last one
    /// wins.
    /// </summary>
    public static TheoryData<string, object?> Values => new()
    {
        { "12 ", 12L },
        { "1.5", 1.5m },
        { "1e3", 1000m },
        { "1x", 0 },
        { "True", true },
        { "null", null },
        { """ "\u5151\u6362\n\"码\"\\" """, "兑换\n\"码\"\\" },
        { """ "\q\u12" """, @"\q\u12" },
        { """1,"v":2""", 2L },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void AMemberHasItsTypedValue(string json, object? expected) => Assert.Equal(expected, Read(json).GetObject("v"));

    [Theory]
    [InlineData("  ", "json异常结尾 Invalid JSON input. error end    ")]
    [InlineData("12", "json异常结尾 Invalid JSON input. error end   2")]
    [InlineData("""{"a":1,}""", "Invalid JSON input. is not Key END_OBJ : ")]
    [InlineData("""{"a",1}""", "Invalid JSON input. is not COLON COMMA : ")]
    [InlineData("""{"a":[1,]}""", "Invalid JSON input. is error Value END_ARR : ")]
    [InlineData("""{"a":"b" "c"}""", "Invalid JSON input. error end STRING : c")]
    [InlineData("""{"a":nul,""", "Invalid JSON input. 'null' is error  9")]
    [InlineData("{x", "Invalid JSON input : xIndex: 2")]
    public void AMalformedTextSaysWhatIsWrong(string json, string message) =>
        Assert.Equal(message, Assert.Throws<JsonReadException>(() => FJsonUtility.ToObject(json)).Message);

    [Fact]
    public void OnlyAnObjectIsAResult()
    {
        Assert.Null(FJsonUtility.ToObject(""));
        Assert.Empty(FJsonUtility.ToObject("true\n")!.ObjectDict);
        Assert.Throws<JsonReadException>(() => FJsonUtility.ToObject("[]"));
        Assert.Throws<JsonReadException>(() => FJsonUtility.ToObject("""{"a":{}"""));
        // Nesting this deep must be refused by an exception, since a stack overflow would end the
        // whole process.
        Assert.Throws<JsonReadException>(() => Read(new string('[', 200_000) + new string(']', 200_000)));
    }

    [Fact]
    public void ArraysKeepTheTextOfTheirScalars()
    {
        var elements = Read("""[1,"b",true,null,{"k":[]}]""").GetObject<JsonArray>("v").ArrayObject;
        // Numbers and booleans become text inside an array, whereas null stays null and objects
        // keep their type.
        Assert.Equal(["1", "b", "true", null], elements[..4]);
        Assert.True(Assert.IsType<JsonObject>(elements[4]).ContainsKey("k"));
    }

    [Fact]
    public void MembersConvertOrFail()
    {
        // Truncation and rounding half to even both turn 2.5 into 2, so this does not tell them
        // apart.
        Assert.Equal((2, 17), (Read("2.5").GetObject<long>("v"), Read("\"17\"").GetObject<long>("v")));
        Assert.True(Read("3").GetObject<bool>("v") && Read("\"TRUE\"").GetObject<bool>("v"));
        // 1e25 is a valid number but too large for long, and must fail rather than wrap.
        Assert.All(["null", "\"x\"", "{}", "1e25"], json => Assert.Throws<JsonReadException>(() => Read(json).GetObject<long>("v")));
        // Member names are case-sensitive.
        Assert.Throws<JsonReadException>(() => Read("1").GetObject("V"));
    }

    [Fact]
    public void AnyTextSurvivesAStandardWriter() =>
        Gen.String[Gen.Char['\0', '\ud7ff']].Sample(text => Read(JsonSerializer.Serialize(text)).GetObject<string>("v") == text);

    private static JsonObject Read(string value) => FJsonUtility.ToObject($$"""{"v":{{value}}}""")!;
}
