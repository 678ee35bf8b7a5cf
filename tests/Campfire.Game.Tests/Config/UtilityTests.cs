/*
 * Checks time, formula and text helpers against worked values. Most cases call a static helper
 * directly; the board version also reads offsets from an installed config, so that test sets up a
 * stage and tables first. Times are written as text and turned by Stamp into UTC timestamps.
 */
using System.Globalization;

namespace Campfire.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Noon itself already belongs to the next round. The flag follows weeks that start on Monday:
    /// on Sunday the coming Friday is not this week, and at Monday 00:00 it is.
    /// </summary>
    [Theory]
    [InlineData("2025-03-07 11:59", "2025-03-07 12:00", true)]
    [InlineData("2025-03-07 12:00", "2025-03-14 12:00", false)]
    [InlineData("2025-03-09 08:00", "2025-03-14 12:00", false)]
    [InlineData("2025-03-10 00:00", "2025-03-14 12:00", true)]
    public void TheWeeklyRefreshIsFridayNoon(string now, string next, bool isThisWeek) =>
        Assert.Equal((Stamp(next), isThisWeek), TimeUtil.GetUpPoolRefreshTime(Stamp(now)));

    [Theory]
    [InlineData("2024-08-01 10:00", 0, 5)]
    [InlineData("2024-08-13 23:59", 1, 0)]
    [InlineData("2024-08-14 00:00", 1, 1)]
    [InlineData("2024-08-14 00:00", 0, 6)]
    public void ABoardVersionCountsDaysFromItsBandsOffset(string day, int band, int expected)
    {
        using var stage = new TestStage();
        // The added 5 is the offset of band 0, while band 1 has none and counts from 0. Days
        // before the first counted one add nothing, so the earliest case stays at 5.
        new TestTables().Install().RankVersionFixer.Add(5);

        Assert.Equal(expected, TimeUtil.GetRankVersion(Stamp(day), band));
    }

    /// <summary>
    /// Time already settled counts against the 600 minutes: 600 - 200 leaves 400 of the 500 passed,
    /// and 650 leaves nothing. The amount is rounded down, but 2.5 minutes are still reported as
    /// settled; below one whole minute both stay 0.
    /// </summary>
    [Theory]
    [InlineData(500, 200, 400, 400)]
    [InlineData(500, 650, 0, 0)]
    [InlineData(0.5f, 0, 0, 0)]
    [InlineData(2.5f, 0, 2, 2.5f)]
    public void TheOfflineRewardCoversTenHoursInAll(float passed, float settled, long amount, float minutes) =>
        Assert.Equal((amount, minutes), FormulaUtil.GetAllowedOfflineRewardToSettleByPassedMinute(1, passed, settled));

    [Fact]
    public void FormulasGiveTheirWorkedValues()
    {
        // A lower position gets the higher order, 1110 at -1 against 1077 at 2.29.
        Assert.Equal([1077, 1110], new[] { 2.29f, -1 }.Select(FormulaUtil.GetCharacterSortingOrderByPosY));
        // Index 9 is the last priced key; 10 gives -1 with a count of 0.
        Assert.Equal([(80, 10), (19500, 1), (-1, 0)], new[] { 0, 9, 10 }.Select(FormulaUtil.GetKeyPrice));
        Assert.Equal(0.25f, FormulaUtil.GetDamageTakenPercentByArmour(300));
        Assert.Equal(2.25f, FormulaUtil.GetConvertedCritDamage(1.5f, 0.5f, 50, 100, 50));
        Assert.Equal(12 * Clock.FixedDeltaTime, FormulaUtil.GetAttackInternalColdDown(4800));
        Assert.Equal(6 * Clock.FixedDeltaTime, FormulaUtil.GetAttackInternalColdDown(99999));
        // At 0.5 a cubic curve weighs its points 1/8, 3/8, 3/8 and 1/8, so x = (24 + 8) / 8 = 4
        // and y = (24 + 24) / 8 = 6.
        Assert.Equal(new(4, 6, 0), FormulaUtil.Bezier(Vector3.Zero, new(0, 8, 0), new(8, 8, 0), new(8, 0, 0), 0.5f));
    }

    /// <summary>
    /// A wrap index of 0 keeps the items on one line, 3 breaks after the fourth item, and -1 breaks
    /// after the second and each later one.
    /// </summary>
    [Theory]
    [InlineData("A|5g|3b", 0, "A  <color=#26FF7D>5</color>  <color=#FF887F>3</color>")]
    [InlineData("1|2|3|4", -1, "1  2\n3\n4")]
    [InlineData("1|2|3|4|5", 3, "1  2  3  4\n5")]
    [InlineData("", 1, "")]
    public void ParametersAreColouredAndWrapped(string text, int wrapIndex, string expected) =>
        Assert.Equal(expected, CommonUtil.ToItemParamDesText(text, wrapIndex));

    /// <summary>
    /// A bonus of 0 is left out, so (3, 0) prints as 3, and an empty colour adds no tag. Only the
    /// first slot in a label is filled; a label without a slot prints its text, and the label after
    /// it still shows the second power.
    /// </summary>
    [Theory]
    [InlineData("造成#SkillPower:a:%#伤害，持续#SkillPower:b:秒#", "red", "造成<color=red>1.5(+2)%</color>伤害，持续<color=red>3秒</color>")]
    [InlineData("#SkillPower:a:到:a:#", "", "1.5(+2)到:a:")]
    [InlineData("#SkillPower无值#与#SkillPower:b:#", "", "无值与3")]
    public void SkillLabelsTakeTheirPowersInOrderInTheirFirstSlot(string text, string color, string expected) =>
        Assert.Equal(expected, CommonUtil.LabelToSkillDes(text, color, [(1.5f, 2), (3, 0)]));

    /// <summary>
    /// Hex digits without the leading # are not recognised and give black, with the requested alpha
    /// still applied.
    /// </summary>
    [Theory]
    [InlineData("#26FF7D", "#26FF7D")]
    [InlineData("red", "#FF0000")]
    [InlineData("26FF7D", "#000000")]
    public void AColourTextIsHexOrAName(string text, string expected) =>
        Assert.Equal(Color.Parse(expected).WithAlpha(0.5f), ColorUtils.ToColor(text, 0.5f));

    private static long Stamp(string time) =>
        CoreTimeUtil.ToTimeStamp13(DateTime.SpecifyKind(DateTime.Parse(time, CultureInfo.InvariantCulture), DateTimeKind.Utc));
}
