/*
 * Runs the store's leaderboard calls against the test backend, from a logged-in game without open
 * screens. Uploads and deletes start with a plain call, and Download then runs the game's frames
 * until a board comes back, so the tests judge what the backend kept. Where the order or the
 * failure of requests matters, a FlakyLine is put in the way after the game has started, and it
 * sees just the requests made from then on.
 */
using static Campfire.Game.Tests.PlatformTestGame;

namespace Campfire.Game.Tests;

public sealed class LeaderboardAdapterTests : IDisposable
{
    private const string Board = "Day_31";

    private readonly TestGame _game = OnBareStage();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The skin number packs six two-digit parts, the title last: 20304050607 reads as 02 03 04 05
    /// 06 07 and comes back as hair 10002 down to title 10007, while a last pair of 00 comes back
    /// as title 0. In the last row the uploaded weight of 65 comes back as 40 and each part of the
    /// outfit as 10001.
    /// </summary>
    [Theory]
    [InlineData(3, 40, 10101010100, "3 40 10001 10001 10001 10001 10001 0")]
    [InlineData(10, 65, 20304050607, "10 65 10002 10003 10004 10005 10006 10007")]
    [InlineData(1, 90, 141312110409, "1 90 10014 10013 10012 10011 10004 10009")]
    [InlineData(0, 65, 2030405060, "0 40 10001 10001 10001 10001 10001 0")]
    public void ARecordComesBackAsItWasUploaded(int reason, int weight, double skin, string expected)
    {
        Store.UploadStatistic(Board, 1, 33, reason, weight, skin, null, Assert.Fail);

        // A namesake with another picture is somebody else.
        Store.AvatarUrl = "another";
        // Single also checks that one upload makes exactly one entry on the qualified board.
        var entry = Download(Store.DownloadQualifiedStatistic).Info.Single();

        var look = entry.SkinInfo;
        Assert.Equal((Store.NickName, 33), (entry.Name, entry.SurvivalDays));
        int[] read = [entry.Reason, entry.Weight, look.FontHair, look.BackHair, look.BodyArmour, look.Gloves, look.Fox, look.Title];
        Assert.Equal(expected, string.Join(' ', read));
    }

    [Fact]
    public void TheQualifiedBoardCountsThePlayersOfEveryBand()
    {
        Store.UploadStatistic("Day_1_15", 1, 9, 3, 40, 10101010100, null, Assert.Fail);

        // The record went to Day_1_15, so the qualified board counts it while the Day_31 board
        // stays empty.
        Assert.Equal(1, Download(Store.DownloadQualifiedStatistic).Count);
        Assert.Equal(0, Download((done, fail) => Store.DownloadStatistic(Board, done, fail)).Count);
    }

    [Fact]
    public void ASlowDeleteCannotOvertakeTheUploadAfterIt()
    {
        var line = FlakyLine.Install(_game);
        // Only the delete is held back. An upload that did not wait for it would reach the backend
        // within the two seconds, and the delete that Mend then lets through would come after it.
        line.Spoil(LineFault.Silent, "DELETE");

        Store.DeleteStatistic(CommonConstant.Statistic_SkinsAndTitle);
        Store.UploadStatistic(Board, 1, 31, 1, 50, 10101010100, null, Assert.Fail);
        _game.Wait(2);
        line.Mend();

        Assert.Equal(1, Download(Store.DownloadQualifiedStatistic).Count);
    }

    [Theory]
    [MemberData(nameof(FlakyLine.Faults), MemberType = typeof(FlakyLine))]
    public void EveryCallAnswersOnceThroughItsFailureCallback(LineFault fault)
    {
        var line = FlakyLine.Install(_game);
        var answers = new List<string>();

        // Spoils the list of entries but lets the count request through, so a half-successful
        // download must still give one answer, and that a failure. The next round spoils every
        // request.
        line.Spoil(fault, "limit=15");
        Store.DownloadStatistic(Board, _ => answers.Add("board"), answers.Add);
        _game.Wait(9);
        line.Spoil(fault);
        Store.GetHistoryStatisticCountByVersion(Board, 5, _ => answers.Add("count"), answers.Add);
        Store.DeleteStatistic(Board);
        Store.UploadStatistic(Board, 1, 31, 1, 50, 0, () => answers.Add("uploaded"), _ => answers.Add("not uploaded"));
        // DeleteStatistic takes no callback, so its failure shows up as a logged error instead of
        // an entry in answers.
        _game.Wait(17).ExpectError("删除失败");

        Assert.Equal(["排行榜请求失败", "排行榜请求失败", "not uploaded"], answers.Select(answer => answer.Split(':')[0]));
        Assert.Contains("GET /1.1/leaderboard/leaderboards/user/Day_31/ranks?count=1", line.Requests);
        Assert.Contains("GET /1.1/leaderboard/leaderboards/user/Day_31/ranks?count=1&version=5", line.Requests);
    }

    /// <summary>
    /// Turns a call with two callbacks into a plain return value by running frames until the board
    /// arrives. A failure callback fails the test at once.
    /// </summary>
    private RankerInfoData Download(Action<Action<RankerInfoData>, Action<string>> download)
    {
        RankerInfoData? board = null;
        _game.Wait(0.2f);
        download(answer => board = answer, Assert.Fail);
        _game.WaitUntil(() => board is not null);
        return board!;
    }
}
