/*
 * Checks the formatting of durations, stamp arithmetic and the online clock that is set from time
 * servers. FakeWeb supplies the replies: a test serves a body, calls SearchTimeStamp or wakes the
 * game, and steps frames until the callers are answered. Loop.OnlineTimeStamp then advances with
 * the frames and the device clock. Stamps are in milliseconds.
 */
using static Campfire.Framework.CoreTimeUtil;

namespace Campfire.Framework.Tests;

public sealed class TimeTests : StageTest
{
    private const long Hour = 3_600_000;

    // 2024-08-13 01:00 in UTC+8.
    private const long Stamp = 1_723_482_000_000;

    private readonly FakeWeb _web;

    /// <summary>
    /// Created in the body so that it replaces the client after the base constructor has run; a
    /// field initialiser would run before it.
    /// </summary>
    public TimeTests() => _web = new FakeWeb();

    [Theory]
    [InlineData(5, "05秒", "05秒", "05秒")]
    [InlineData(75, "01分15秒", "01分15秒", "01:15")]
    [InlineData(3605, "1小时05秒", "1小时05秒", "1:00:05")]
    [InlineData(86400, "1天0小时00秒", "24小时00秒", "24:00:00")]
    [InlineData(90061, "1天1小时01分01秒", "25小时01分01秒", "25:01:01")]
    public void DurationsReadInThreeForms(float seconds, string withDays, string withHours, string brief) =>
        Assert.Equal(
            (withDays, withHours, brief),
            (ToTimeStr_Day_Second(seconds), ToTimeStr_Second(seconds), ToTimeShortStr_Second(seconds)));

    [Fact]
    public void ADeviceStampIsEightHoursBehindANetworkStamp()
    {
        Assert.Equal(Game.DeviceClock.GetUtcNow().ToUnixTimeMilliseconds() - (8 * Hour), Loop.ViewTimeStamp);
        // Midnight is that of UTC+8, one hour before Stamp.
        Assert.Equal(Stamp - Hour, ToSharpAtMidnightTimeStamp13(Stamp));
        Assert.Equal(new DateTime(2024, 8, 12), ToDateTime13(ToSharpAtMidnightTimeStamp13(Stamp - (8 * Hour))));
    }

    [Fact]
    public void TimePassedIsNeverNegativeAndEndlessSinceNever()
    {
        // A start after the end gives 0, and 90,000 milliseconds are 1.5 minutes.
        Assert.Equal((0, 1.5f), (GetPassedSecondsByStamp(2000, 1000), GetPassedMinutesByStamp(1000, 91_000)));
        // A start of 0 means it never happened.
        Assert.Equal(CoreCommonConstant.PassedTime_Infinit, GetPassedSecondsByStamp(0, 5));
        // Dates are compared as dates: as text, 10-1 would come before 9-30, and 9-30 would differ
        // from 09-30.
        Assert.Equal((true, false), (AfterDateDeadline("2024-10-1", "2024-9-30"), AfterDateDeadline("2024-9-30", "2024-09-30")));
    }

    [Theory]
    [InlineData("/timestamp.php", """{"time_long":"1723482000000"}""")]
    [InlineData("/checktime", """reply={"s":"o","t":1723482000};""")]
    [InlineData("/", """{"data":{"timestamp":1723482000}}""")]
    public void AnyOneServerSetsTheClock(string path, string reply)
    {
        _web.Serve(path, reply);
        SearchTimeStamp(stamp => Notes.Add($"{stamp}"));
        Game.Step();
        Game.IgnoreErrors("跳出：HTTP 404");

        AssertNotes($"{Stamp}");
        Assert.Equal(Stamp, Loop.ViewTimeStamp);
    }

    [Fact]
    public void EveryWaitingCallerIsAnsweredOnceByTheFirstValidReply()
    {
        _web.Serve("/timestamp.php", "<html>");
        _web.Serve("/checktime", """{"t":17}""");
        SearchTimeStamp(_ => Notes.Add("first"));
        Game.Step();
        Game.ExpectError("时间接口[0]跳出：");
        Game.ExpectError("时间接口[2]跳出：");
        // Neither reply holds a valid time, so the caller goes unanswered but stays in the queue
        // for the next round.
        AssertNotes("");

        ServeTime(Stamp);
        SearchTimeStamp(_ => throw new InvalidOperationException("broken caller"));
        SearchTimeStamp(_ => Notes.Add("last"));
        Game.Step(3);

        Game.ExpectError("broken caller");
        AssertNotes("first last");
    }

    [Fact]
    public void AKnownTimeAnswersAtOnceUntilTheGameWakes()
    {
        Loop.SetOnlineTimeStamp(Stamp);
        SearchTimeStamp(stamp => Notes.Add($"{stamp}"));
        AssertNotes($"{Stamp}");
        Assert.Empty(_web.Requests);

        ServeTime(Stamp + Hour);
        TimeServers.ApiHost = "https://api.test/";
        App.NotifyWoke();
        Game.Step();

        Assert.Equal(Stamp + Hour, Loop.OnlineTimeStamp);
        // No request was made before the wake, so index 2 is the third request of this round, the
        // one that uses ApiHost.
        Assert.Equal("https://api.test/?s=App.Timestamp.currentTimestamp", _web.Requests[2]);
    }

    [Fact]
    public void TheClockKeepsTheRemainderOfEachSecond()
    {
        // A stamp in seconds is refused, and -1 shows that no time is known.
        Loop.SetOnlineTimeStamp(Stamp / 1000);
        Assert.Equal(-1, Loop.OnlineTimeStamp);

        Loop.SetOnlineTimeStamp(Stamp - Hour);
        Loop.SetOnlineTimeStamp(Stamp);
        // 145 frames of 0.09 make 13.05 seconds. Dropping the rest at each full second would use
        // 12 frames for every second and reach only 12.
        Game.Step(145, frameSeconds: 0.09f);

        Assert.Equal(Stamp + 13_000, Loop.OnlineTimeStamp);
    }

    [Fact]
    public void TheClockCountsSlowFramesAndStallsInFullWhileGameTimeStaysCapped()
    {
        Loop.SetOnlineTimeStamp(Stamp);
        var gameTime = Clock.Time;
        Game.Step(10, frameSeconds: 0.3f);

        Assert.Equal(Stamp + 3000, Loop.OnlineTimeStamp);
        // Each frame of 0.3 seconds is longer than the cap, so game time grows by the cap alone.
        Assert.Equal(10 * Clock.MaxDeltaTime, Clock.Time - gameTime, precision: 4);

        // The device clock moves without frames, as in a stall, and the next frame must make up
        // the 4 seconds.
        Game.DeviceClock.Advance(TimeSpan.FromSeconds(4));
        Game.Step();
        Assert.Equal(Stamp + 7000, Loop.OnlineTimeStamp);
    }

    [Fact]
    public void TheClockAsksAgainOnlyOnAnotherDay()
    {
        var today = ToSharpAtMidnightTimeStamp13(GetLocalTimeStamp13());
        Loop.SetOnlineTimeStamp(today + Hour);
        Game.Wait(16);
        Assert.Empty(_web.Requests);

        Game.DeviceClock.Advance(TimeSpan.FromDays(1));
        // 25 hours after today's midnight is 01:00 on the following day.
        ServeTime(today + (25 * Hour));
        Game.Wait(16);

        Assert.InRange(Loop.OnlineTimeStamp - today, 25 * Hour, 26 * Hour);
    }

    /// <summary>
    /// Sends the stamp as a bare number, where the quoted form in the server test is accepted as
    /// well.
    /// </summary>
    private void ServeTime(long stamp) => _web.Serve("/timestamp.php", $$"""{"time_long":{{stamp}}}""");
}
