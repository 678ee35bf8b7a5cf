/*
 * Exercises leaderboards and uploaded statistics through requests to a backend that is new for
 * each test case, since xUnit builds the class afresh every time. SignUp gives a token, Upload
 * stores values under it, and Top and Count read a board back. Until a test moves Now, the clock
 * stands at noon on 2024-08-23 in UTC+8, which is version 10.
 */
namespace Campfire.Backend.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Version 0 covers 2024-08-13 in UTC+8 and the days tried before it; 16:00 UTC on the 13th is
    /// already midnight of the 14th there, hence 1.
    /// </summary>
    [Theory]
    [InlineData("2024-08-01T00:00:00+08:00", 0)]
    [InlineData("2024-08-13T23:59:59+08:00", 0)]
    [InlineData("2024-08-13T16:00:00+00:00", 1)]
    [InlineData("2025-08-13T00:00:00+08:00", 365)]
    public void VersionsCountTheDaysInUtcPlusEight(string moment, int version) =>
        Assert.Equal(version, BoardVersion.At(DateTimeOffset.Parse(moment)));

    [Fact]
    public void EarlierUploadsRankFirstAndAnUpdateReplacesTheValue()
    {
        var tokens = Enumerable.Range(0, 17).Select(i => backend.SignUp($"p{i}")).ToArray();
        foreach (var (i, token) in tokens.Index())
        {
            // Integer division gives neighbours the same value, p2 and p3 both 1001, so the order
            // within a pair cannot come from the value.
            backend.Upload(token, $$"""{"Day_31": {{1000 + (i / 2)}}}""");
        }

        // Lower values rank first, so 2000 moves p0 from the top to behind p16 with 1008, and the
        // first fifteen are then p1 to p15.
        backend.Upload(tokens[0], """{"Day_31": 2000}""");

        Assert.Equal(Enumerable.Range(1, 15).Select(i => $"p{i}"), backend.Top("Day_31"));
        Assert.Equal(17, backend.Count("Day_31"));
    }

    [Fact]
    public void IncludedStatisticsComeExactlyAndInTheOrderAskedFor()
    {
        backend.Upload(backend.SignUp("阿狸"), """{"Day_31": 1724385600250, "Days": 31, "Skins": 990203040506}""");

        var rank = backend.Get(TestBackend.RanksPath("Day_31", "limit=1&include=Skins,Missing,Days"))["results"]![0]!;

        Assert.Equal(1724385600250, (double)rank["value"]!);
        Assert.Equal([990203040506, 31], rank["statistics"]!.AsArray().Select(statistic => (double)statistic!["value"]!));
    }

    [Fact]
    public void ADeleteTouchesOnlyTodaysValueOfItsOwnPlayer()
    {
        var (first, second) = (backend.SignUp("甲"), backend.SignUp("乙"));
        backend.Upload(first, """{"Day_31": 1}""");
        // Midnight in UTC+8 begins version 11, whose board starts empty.
        backend.Now = DateTimeOffset.Parse("2024-08-24T00:00:00+08:00");
        Assert.Equal(0, backend.Count("Day_31"));
        backend.Upload(first, """{"Day_31": 2, "Days": 31}""");
        backend.Upload(second, """{"Day_31": 3}""");

        backend.Send("DELETE", "/me/statistics/Day_31", token: first);
        // Send does not check the status, so this repeat only has to leave the boards as they
        // were.
        backend.Send("DELETE", "/me/statistics/Day_31", token: first);

        Assert.Equal(["乙"], backend.Top("Day_31"));
        Assert.Equal(["甲"], backend.Top("Day_31", "&version=10"));
        Assert.Equal(
            (1, 1, 1), (backend.Count("Day_31"), backend.Count("Day_31", "&version=10"), backend.Count("Days", "&version=-1")));
    }

    [Fact]
    public void AnUploadPastThePlayersAllowanceIsRefusedWhole()
    {
        var token = backend.SignUp("甲");
        for (var i = 0; i < 63; i++)
        {
            backend.Upload(token, $$"""{"S{{i}}": 1}""");
        }

        // With 63 names stored, two more would make 65; A must be left out together with B.
        Assert.Equal(400, (int)backend.Send("POST", "/me/statistics", """{"A": 1, "B": 1}""", token).Status);
        Assert.Equal(0, backend.Count("A"));
    }
}
