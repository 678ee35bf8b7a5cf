/*
 * Covers the passing of a night and the forecast shown for it. Each test starts a run in a small
 * table world, sets the day or the conditions by hand, and then advances through game.NextDay or
 * DaySteps directly. ResumeOpeningDay is tested separately because it deals the first cards
 * without letting a night pass.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class DayStepsTests
{
    /// <summary>
    /// With no calories, a weight of 55 does not outlast the night but 56 does. Up to day 30 the
    /// loss is dated to the day being left; on day 31 it counts as survival and is dated one day
    /// later, to 32.
    /// </summary>
    [Theory]
    [InlineData(5, 56, NewDayResult.Ordinary, EventType.None, 0)]
    [InlineData(5, 55, NewDayResult.RunEnded, EventType.GameOverStarve, 5)]
    [InlineData(30, 55, NewDayResult.RunEnded, EventType.GameOverStarve, 30)]
    [InlineData(31, 55, NewDayResult.RunEnded, EventType.GameOverSurvived, 32)]
    public void Falling_to_forty_kilograms_ends_the_run_on_the_day_that_is_left(
        int day, int weight, NewDayResult result, EventType reason, int endDay)
    {
        using var game = RuleTables.World().Run();
        Role.DayIndex = day;
        Role.SetConditionVal(ConditionType.Calorie, 0);
        Role.SetConditionVal(ConditionType.Fett, weight);

        Assert.Equal(result, game.NextDay());

        // With no ending recorded, SingleOrDefault gives the default pair, which is what the
        // ordinary row expects.
        Assert.Equal((reason, endDay), game.Screens.Endings.SingleOrDefault());
        Assert.Equal(result == NewDayResult.Ordinary, Repository.ExistAnyTodayCard());
    }

    [Fact]
    public void A_night_passes_only_once()
    {
        using var game = RuleTables.World().Run();

        DaySteps.Advance(1, 2);

        // One night takes the calories from 100 to 70. The repeated call for the same night is
        // ignored, or 40 would be left.
        Assert.Equal((NewDayResult.Ignored, 70), (DaySteps.Advance(1, 2), Role.GetConditionVal(ConditionType.Calorie)));
    }

    [Fact]
    public void An_opening_day_cut_short_is_dealt_at_the_next_start_and_only_then()
    {
        using var game = RuleTables.World().Run().Give("肉");
        SaveRoutine.SaveGame();

        game.Restart();
        DaySteps.ResumeOpeningDay();
        Assert.True(Repository.ExistAnyTodayCard());

        // With the cards cleared, a second deal would be visible. The untouched durability and
        // calories also show that dealing the opening day ages and costs nothing.
        Repository.ClearTodayCards();
        DaySteps.ResumeOpeningDay();
        Assert.Equal(
            (false, 2, 100),
            (Repository.ExistAnyTodayCard(), game.Card("肉").Durability, Role.GetConditionVal(ConditionType.Calorie)));
    }

    /// <summary>
    /// Winter begins on day 16 and the win comes on day 31, so arriving on day 15 leaves 16 - 15 =
    /// 1 and arriving on day 16 leaves 31 - 16 = 15. When both days are the same no night passes,
    /// and the calorie line is empty.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "寒冬到来还剩15天", "")]
    [InlineData(14, 15, "寒冬到来还剩1天", "热量 -30")]
    [InlineData(15, 16, "比赛胜利还剩15天", "热量 -30")]
    [InlineData(30, 31, "", "热量 -30")]
    public void The_forecast_counts_down_to_winter_and_then_to_the_win(int today, int toTheDay, string countdown, string calories)
    {
        using var game = RuleTables.World().With("RofStreamReward", "targetPopularity", "250").Run();

        var forecast = NewDayForecast.Of(today, toTheDay);

        Assert.Equal(
            (countdown, calories, "", "空投落下还剩150人气"),
            (Plain(forecast.CountdownLine), Plain(forecast.CalorieLine), forecast.FettLine, Plain(forecast.AirdropLine)));
    }

    [Fact]
    public void The_forecasts_fire_is_the_camps()
    {
        using var game = RuleTables.World().Run();
        Assert.False(NewDayForecast.Of(1, 2).HasFire);

        Repository.AddCard_PlayerKnapsackAfterCraft(Generator.NewCard("燃烧篝火", CardPackageType.Player));

        Assert.True(NewDayForecast.Of(1, 2).HasFire);
    }

    /// <summary>
    /// The lazy pattern ends at the nearest bracket, so colour tags go one by one and the text
    /// between them survives.
    /// </summary>
    private static string Plain(string line) => System.Text.RegularExpressions.Regex.Replace(line, "<.*?>|距离|！", "");
}
