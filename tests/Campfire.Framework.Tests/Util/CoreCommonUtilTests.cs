/*
 * Checks the static helpers of CoreCommonUtil: reading table cells, formatting numbers and times,
 * comparing versions, converting positions, and making weighted or rounded random choices.
 * Deterministic helpers are compared with exact results, random ones with a range around the
 * expected count, and reversible conversions with generated samples. Conversion errors land in the
 * test stage's log, where the tests on bad input must claim them.
 */
using CsCheck;
using static Campfire.Framework.CoreCommonUtil;

namespace Campfire.Framework.Tests;

public sealed class CoreCommonUtilTests : StageTest
{
    [Fact]
    public void WellFormedAndEmptyCellsReadWithoutComplaint()
    {
        // An empty cell is zero without an error, spaces around a number are ignored, and commas
        // group thousands.
        Assert.Equal((0, 7, -9_000_000_000, 1234.5f), (ToInt32(""), ToInt32(" 7 "), ToInt64("-9000000000"), ToFloat("1,234.5")));
        // An empty field keeps its place as 0, whereas a wholly blank cell gives an empty list.
        Assert.Equal([1, 0, 3], ToList_Int("1||3", '|'));
        Assert.Empty(ToList_Float("  ", '|'));
        Assert.Equal(new Vector3(1.5f, -2, 3), ToVector3("1.5,-2,3"));
        Assert.Equal(new Vector2Int(4, 0), ToVector2Int("4"));
        Assert.Equal(new() { ["a"] = 1, ["b"] = 0 }, ToAttributeArray("a:1|b", '|', ':'));
        // Whole fields are compared, so 1 is not found inside 10.
        Assert.Equal((true, false), (Contains("10|2", 2), Contains("10|2", 1)));
        Assert.Equal((false, false, true), (ToBool("true"), IsNull("NULL"), IsNull("  ")));
    }

    [Fact]
    public void ABadNumberLogsOneLineAndReadsAsZero()
    {
        Assert.Equal((0, 0L, 0UL, 0f), (ToInt32("12a"), ToInt64("1.5"), ToUInt64("-1"), ToFloat("x")));
        Assert.Equal(4, Game.Errors.Count);
        Assert.All(["转为int32失败：12a/", "转为int64失败：1.5", "转为uint64失败：-1", "转为float失败：x"], Game.ExpectError);
    }

    [Theory]
    [InlineData("NaN")]
    [InlineData("-Infinity")]
    [InlineData("Infinity")]
    [InlineData("1e39")]
    public void ANumberThatIsNoQuantityIsABadNumber(string text)
    {
        // 1e39 is beyond the float range and would turn into infinity. The bad component becomes 0
        // while its neighbour is still read, and each of the two calls logs one line.
        Assert.Equal((0f, new Vector2(0, 2)), (ToFloat(text), ToVector2($"{text},2")));
        Assert.Equal(2, Game.IgnoreErrors($"转为float失败：{text}"));
    }

    /// <summary>
    /// Up to 99,999 the digits stay plain; beyond that four significant digits are kept by cutting,
    /// not rounding, so 123.4567万 becomes 123.4万. long.MinValue matters because it has no positive
    /// counterpart to format.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999", "99999")]
    [InlineData(-100_000, "-10.00万", "-100.0K")]
    [InlineData(1_234_567, "123.4万", "1234K")]
    [InlineData(12_345_678, "1234万", "12.34M")]
    [InlineData(123_456_789, "1.234亿", "123.4M")]
    [InlineData(10_000_000_000_000, "10.00兆", "MAX")]
    [InlineData(long.MinValue, "-非常多", "-MAX")]
    public void LargeNumbersGetAUnit(long value, string chinese, string english) =>
        Assert.Equal((chinese, english), (ToBigNum(value), ToBigNum_EN(value)));

    /// <summary>
    /// Ten loses its leading 一 at the start (十五) and after a 零 (一千零十), but keeps it straight after
    /// a hundred (一百一十).
    /// </summary>
    [Theory]
    [InlineData(0, "零")]
    [InlineData(15, "十五")]
    [InlineData(110, "一百一十")]
    [InlineData(1010, "一千零十")]
    [InlineData(20305, "二万零三百零五")]
    [InlineData(100010, "十万零十")]
    [InlineData(100000000, "一亿")]
    public void NumbersReadInChinese(int value, string expected) => Assert.Equal(expected, ArabicToChinese(value));

    [Fact]
    public void OtherTexts()
    {
        // 3725 seconds are 1:02:05 and the hour is dropped, while ToStringHMS counts in minutes:
        // 125 is two hours and five.
        Assert.Equal(("02:05", "2时5分", "25.6%"), (ToMinuteAndSecondString(3725), ToStringHMS(125), ToPercent(0.256f)));
        Assert.Equal(("1234", "1234.5"), (ToBigNum(1234.5f), ToBigNum_EN(1234.5f)));
        Assert.Matches("^[#%@*]{2}，[#%@*]！$", ToNonTranslated("你好，a！"));
        Assert.NotEqual(GetMD5AndGuidFixedOnlyId("a"), GetMD5AndGuidFixedOnlyId("a"));
    }

    /// <summary>
    /// Parts compare as numbers, so 10 is above 9, and a missing part counts as 0, which makes 1.2
    /// equal to 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.0", "1.0.0.1", true)]
    [InlineData("1.10", "1.9", false)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.9.9", "2", true)]
    public void VersionsCompareByNumber(string version, string target, bool older) =>
        Assert.Equal(older, VersionIsOlderThanTarget(version, target));

    [Fact]
    public void PositionsSurviveTheirOtherForms()
    {
        Gen.Select(Gen.Int[-99, 99], Gen.Int[-99, 99]).Sample((x, y) => HexToPos(ToHexPos(new(x, y))) == new Vector2Int(x, y));
        Gen.Select(Gen.Float[-1e9f, 1e9f], Gen.Float[-1, 1]).Sample((x, y) => ToVector2(ToStringV2(new(x, y))) == new Vector2(x, y));
        // The three hex coordinates sum to zero: 4 - 1 - 3.
        Assert.Equal(new Vector3Int(4, -1, -3), ToHexPos(new(3, -3)));
    }

    [Fact]
    public void DrawsFollowTheirWeights()
    {
        var ids = GetIdAndNumByWeightRandomlly([new(1, 0), new(2, 1), new(3, 0), new(4, 3), new(5, 0)], 4000)!;
        Assert.Equal([2, 4], ids.Distinct().Order());
        // Id 2 holds 1 of the total weight 4, so about 1000 of 4000 draws; entries of weight 0
        // must not turn up.
        Assert.InRange(ids.Count(id => id == 2), 900, 1100);

        Assert.Null(GetIdAndNumByWeightRandomlly([], 1));
        // When the weights sum to zero the first entry is taken for each draw.
        Assert.Equal([7, 7], GetIdAndNumByWeightRandomlly([new(7, 0)], 2));
        Assert.Equal([7], GetIdAndNumByWeightRandomlly([new(7, 0), new(8, 0)], 1));
        // Asking for nine distinct indices out of four yields just the four.
        Assert.Equal([0, 1, 2, 3], GetRandomSerialUnrepeatedIndex(4, 9).Order());
    }

    [Fact]
    public void ChancesAndRandomRoundingKeepTheirOdds()
    {
        Assert.Equal((0, 2000), (Times(() => RateToBool(0)), Times(() => RateToBool(100))));
        Assert.InRange(Times(() => RateToBool(0.25f)), 430, 570);
        Assert.InRange(Times(() => FToInt(2.25f) == 3), 430, 570);
        // A negative number is cut towards zero with no chance involved, unlike 2.25, which
        // becomes 3 a quarter of the time.
        Assert.Equal(2000, Times(() => FToInt(-2.9f) == -2));
        Assert.InRange(GetGaussWeight(x: 2, a: 2, totalWeight: 1000), 120, 121);

        static int Times(Func<bool> roll) => Enumerable.Range(0, 2000).Count(_ => roll());
    }

    [Fact]
    public void TheElementShownLongestAgoIsFound()
    {
        // The first list is the history: 1 was last shown at index 3, 3 at index 2 and 2 at index
        // 1, so 2 is the oldest. A candidate absent from the history comes before these, the
        // earliest candidate first.
        Assert.Equal(2, GetFarrestShowedElement([1, 2, 3, 1], [1, 2, 3]));
        Assert.Equal(5, GetFarrestShowedElement([1], [1, 5, 4]));
        Assert.Equal(0, GetFarrestShowedElement([1], []));
    }

    [Fact]
    public void APlacementCellPlacesOrResetsANode()
    {
        var node = new Node();
        // The fields are position, scale and rotation. A single negative scale mirrors x alone, so
        // -2 gives (-2, 2).
        FixTransform(node, "3,4|-2|90");
        Assert.Equal((new Vector2(3, 4), new Vector2(-2, 2), 90), (node.LocalPosition, node.Scale, node.Rotation));
        FixTransform(node, "null");
        Assert.Equal((Vector2.Zero, Vector2.One, 0), (node.LocalPosition, node.Scale, node.Rotation));
    }
}
