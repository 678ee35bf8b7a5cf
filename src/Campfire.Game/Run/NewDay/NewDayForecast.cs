/*
 * Builds the texts and flags that NewDayComingPanel paints on opening, in one pass through Of.
 * Condition changes, popularity and the camp fire come from the current run state, while the
 * countdown and the season follow the day being entered, so Of has to run before DaySteps.Advance.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>What the day transition shows, taken before the night passes. A line that does not apply is empty.</summary>
public sealed record NewDayForecast(
    string DayLine, string FettLine, string CalorieLine, string CountdownLine, string AirdropLine, bool HasFire, bool IsWinter)
{
    public static NewDayForecast Of(int today, int toTheDay)
    {
        // Equal days mean that no night passes, as when PreparePanel opens the first day with 1
        // and 1; both changes then default to 0 and their lines stay empty.
        var changes = today == toTheDay ? [] : Role.PredictConditionChanges(today);
        var (fett, calorie) = (changes.GetValueOrDefault(ConditionType.Fett), changes.GetValueOrDefault(ConditionType.Calorie));
        return new NewDayForecast(
            $"第<color=#FF0000>{toTheDay}</color>天",
            fett == 0 ? "" : $"体重 <size=50><color=#FF0000>{fett}kg</color></size>",
            calorie == 0 ? "" : $"热量 {Stressed(calorie)}",
            Countdown(toTheDay),
            AirdropCountdown(),
            CheckFire(),
            Tables.GetSeason(toTheDay) == SeasonType.Winter);
    }

    private static string Stressed(long number) => $"<size=50><color=#FF0000>{number}</color></size>";

    /// <summary>
    /// An Id of 0 marks an empty fire place, and any card but the burning one also counts as no
    /// fire.
    /// </summary>
    private static bool CheckFire() =>
        Repository.CampArea.CampFire is { Id: not 0 } fire && fire.SettingId == Tables.FindCard(CardNames.BurningFire, "NewDayCome");

    /// <summary>
    /// The arms are tried in order, so the first winter day itself already counts down to the
    /// endless mode.
    /// </summary>
    private static string Countdown(int day) => day switch
    {
        < DaySteps.FirstWinterDay => $"距离寒冬到来还剩{Stressed(DaySteps.FirstWinterDay - day)}天！！！",
        < DaySteps.FirstEndlessDay => $"距离比赛胜利还剩{Stressed(DaySteps.FirstEndlessDay - day)}天！！！",
        _ => "",
    };

    private static string AirdropCountdown()
    {
        var target = Tables.GetRequiredPopularityForNextReward(Role.Stream.StreamTargetIndex);
        if (target < 1)
        {
            return "所有空投皆已发放完毕！！！";
        }

        var missing = target - Role.Stream.PopularityVal;
        return missing <= 0 ? "点击右上角空投领取奖励！！！" : $"距离空投落下还剩{Stressed(missing)}人气！！！";
    }
}
