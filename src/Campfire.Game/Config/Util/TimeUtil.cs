namespace Campfire.Game;

/// <summary>Leaderboard versions and weekly refresh times. Timestamps are 13-digit milliseconds.</summary>
public static class TimeUtil
{
    private const int DaysPerWeek = 7;
    private static readonly TimeSpan FridayNoon = new(days: 4, hours: 12, minutes: 0, seconds: 0);

    /// <summary>The version of a band's board on a day: it rises by one each day, from the band's offset.</summary>
    public static int GetRankVersion(long timestamp, int rankIndex)
    {
        var midnight = CoreTimeUtil.ToDateTime13(CoreTimeUtil.ToSharpAtMidnightTimeStamp13(timestamp));
        var days = (midnight - CoreTimeUtil._RankStartVersionDate).Days;
        return RofManagerConfig.Instance.RankVersionFixer.ElementAtOrDefault(rankIndex) + Math.Max(days, 0);
    }

    /// <summary>The next Friday noon, and whether it falls in the current week (Monday to Sunday).</summary>
    public static (long Timestamp, bool IsThisWeek) GetUpPoolRefreshTime(long nowTimestamp13)
    {
        var today = CoreTimeUtil.ToDateTime13(nowTimestamp13).Date;
        var daysSinceMonday = (today.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek;
        var refresh = today.AddDays(-daysSinceMonday) + FridayNoon;
        var isThisWeek = nowTimestamp13 < CoreTimeUtil.ToTimeStamp13(refresh);
        return (CoreTimeUtil.ToTimeStamp13(isThisWeek ? refresh : refresh.AddDays(DaysPerWeek)), isThisWeek);
    }
}
