using System.Globalization;

namespace Campfire.Framework;

/// <summary>
/// Timestamps and durations. A device stamp counts from 1970-01-01 08:00 UTC, a network stamp from 00:00 UTC;
/// saves hold both, so the 8 hours between them stay.
/// </summary>
public static partial class CoreTimeUtil
{
    public static readonly DateTime _UNIX_EPOCH = DateTime.UnixEpoch;
    public static readonly DateTime _START_Beijing = _UNIX_EPOCH.AddHours(8);

    /// <summary>The first day of leaderboard versions.</summary>
    public static readonly DateTime _RankStartVersionDate = new(2024, 8, 13, 0, 0, 0, DateTimeKind.Utc);

    public static readonly IReadOnlyList<string> monthEnglishNames = CultureInfo.InvariantCulture.DateTimeFormat.MonthNames[..12];

    /// <summary>The device stamp in whole seconds.</summary>
    public static long GetTimeStamp() => (long)Math.Round((Clock.Device.GetUtcNow().UtcDateTime - _START_Beijing).TotalSeconds);

    public static long GetLocalTimeStamp() => GetTimeStamp();

    public static long GetLocalTimeStamp13() => GetTimeStamp() * 1000;

    /// <summary>The wall-clock time in UTC+8 for a network stamp, and in UTC for a device stamp.</summary>
    public static DateTime ToDateTime13(long stamp) => _START_Beijing.AddMilliseconds(stamp);

    public static long ToTimeStamp13(DateTime dateTime) =>
        (dateTime.ToUniversalTime() - _START_Beijing).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The stamp at which the stamp's day began.</summary>
    public static long ToSharpAtMidnightTimeStamp13(long stamp) => ToTimeStamp13(ToDateTime13(stamp).Date);

    public static float GetPassedSecondsByStamp(long last, long cur) =>
        last == 0 ? CoreCommonConstant.PassedTime_Infinit : Math.Max((cur - last) / 1000f, 0);

    public static float GetPassedMinutesByStamp(long last, long cur) => GetPassedSecondsByStamp(last, cur) / 60;

    public static int DiffDays(DateTime start, DateTime end) => (end - start).Days;

    public static int DiffWeeks(DateTime start, DateTime end) => DiffDays(start, end) / 7;

    /// <summary>Both dates are written year-month-day.</summary>
    public static bool AfterDateDeadline(string curdate, string datedeadline) =>
        CoreCommonUtil.CompareParts(curdate, datedeadline, '-') > 0;

    public static string ToTimeStr_Day_Second(float seconds)
    {
        var (h, m, s) = Split(seconds);
        return h >= 24 ? $"{h / 24}天{h % 24}小时{MinutesAndSeconds(m, s)}" : ToTimeStr_Second(seconds);
    }

    public static string ToTimeStr_Second(float seconds)
    {
        var (h, m, s) = Split(seconds);
        return (h > 0 ? $"{h}小时" : "") + MinutesAndSeconds(m, s);
    }

    public static string ToTimeShortStr_Second(float seconds) => Split(seconds) switch
    {
        (var h and > 0, var m, var s) => $"{h}:{m:00}:{s:00}",
        (_, var m and > 0, var s) => $"{m:00}:{s:00}",
        (_, _, var s) => $"{s:00}秒",
    };

    private static (long Hours, long Minutes, long Seconds) Split(float seconds)
    {
        var whole = (long)seconds;
        return (whole / 3600, whole / 60 % 60, whole % 60);
    }

    private static string MinutesAndSeconds(long m, long s) => (m > 0 ? $"{m:00}分" : "") + $"{s:00}秒";
}
