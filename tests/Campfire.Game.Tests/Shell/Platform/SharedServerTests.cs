/*
 * Plays several players in turn through one TestGame and checks the shared ranking: who is on the
 * board, who is paid and what a failed request costs. The constructor starts the server on the
 * game's own clock, so advancing that clock moves both to the next day. Start relaunches the game
 * as one player, and WinARun, OthersOnTheBoard and Settle then act for whoever started last.
 * Requests go through _line, which can be told to fail.
 */
using System.Net;
using Campfire.Backend;
using Campfire.Server;
using Microsoft.AspNetCore.Builder;
using static Campfire.Game.StateServices;
using static Campfire.Game.Tests.PlatformTestGame;

namespace Campfire.Game.Tests;

/// <summary>Games that take turns on one machine, each with its own data folder, against the real server on a loopback port.</summary>
public sealed class SharedServerTests : IDisposable
{
    /// <summary>
    /// Must match the 31 days that WinARun reports, or the runs would land on another board.
    /// </summary>
    private const string Board = "Day_31";

    private readonly TestGame _game = new();
    private readonly SocketsHttpHandler _sockets = new() { UseProxy = false };
    private readonly BackendService _backend;
    private readonly WebApplication _server;
    private readonly FlakyLine _line;

    public SharedServerTests()
    {
        _backend = new BackendService(new BackendOptions(Path.Combine(_game.DataFolder, "server")) { Time = _game.DeviceClock });
        // Port 0 lets the system choose a free port, which Start reads back from the server's
        // Urls.
        _server = BackendServer.Build(_backend, [new ServerAddress(Secure: false, IPAddress.Loopback, Port: 0)]);
        _line = new FlakyLine(_sockets);
        OffTheMainThread(() => _server.StartAsync());
    }

    private static long Today => CoreTimeUtil.ToSharpAtMidnightTimeStamp13(GameUpdateManager.Instance.OnlineTimeStamp);

    private static long Pool => Tables.FindRankRowByName(Board)!.reward;

    /// <summary>
    /// The server stops before the backend that it serves. The game goes last, because the backend
    /// uses its clock and a folder inside its data folder.
    /// </summary>
    public void Dispose()
    {
        _sockets.Dispose();
        OffTheMainThread(() => _server.DisposeAsync().AsTask());
        _backend.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void TwoPlayersSeeEachOtherAndNextDayEachIsPaidHalfThePoolOnce()
    {
        WinARun("阿狸");
        WinARun("小满");
        Assert.Equal(["阿狸"], OthersOnTheBoard());
        Start("阿狸");
        Assert.Equal(["小满"], OthersOnTheBoard());

        _game.DeviceClock.Advance(TimeSpan.FromDays(1));

        // Select is lazy, so the four starts and settlements run in this order while Assert
        // compares. The second round gives 0 because each share has already been paid.
        Assert.Equal([Pool / 2, Pool / 2, 0, 0], ((string[])["阿狸", "小满", "阿狸", "小满"]).Select(player =>
        {
            Start(player);
            return Settle();
        }));
    }

    [Fact]
    public void AWinnerMeetsTheOtherOnTheLobbysStage()
    {
        WinARun("阿狸");
        WinARun("小满");
        Profile.IsPureNewPlayer = false;
        _game.ClearScreens();
        UIManager.Instance.OpenRankPanel();

        // ToList fixes the set of rankers before the taps open and close panels. The taps
        // themselves run only when names is listed in the last assertion.
        var names = _game.Settle().DismissGifts().All<RankerSkeletonView>().ToList().Select(ranker =>
        {
            var name = _game.Tap(ranker.Node).Find<RankerInfoPanel>().Node.Child("txt_rankerName").Get<Label>()!.Text;
            Assert.True(_game.Shows("31天") && _game.Shows("2人"));
            _game.Tap("btn_close");
            return name;
        });
        Assert.Equal(["阿狸", "小满"], names.ToList());
    }

    [Theory]
    [MemberData(nameof(FlakyLine.Faults), MemberType = typeof(FlakyLine))]
    public void AFailedSettlementShowsItsDialogAndLosesNothing(LineFault fault)
    {
        WinARun("阿狸");
        _game.DeviceClock.Advance(TimeSpan.FromDays(1));
        Start("阿狸");
        // The line is spoilt only after Start, so signing in succeeds and the settlement is what
        // fails.
        _line.Spoil(fault, "/ranks");

        Assert.Equal(0, Settle());
        Assert.True(_game.Shows("排行榜结算失败：排行榜请求失败:") && _game.CanTap("重试"));

        _line.Spoil(LineFault.None);
        Start("阿狸");
        // The sole winner gets the whole pool, which shows that the failed try did not use up the
        // claim.
        Assert.Equal(Pool, Settle());
    }

    /// <summary>
    /// Runs the work on a pool thread, so its continuations do not wait for the calling thread,
    /// which is blocked here.
    /// </summary>
    private static void OffTheMainThread(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private void Start(string player)
    {
        _game.Relaunch();
        App.PersistentPath = Path.Combine(_game.DataFolder, player);
        // Read before the game can create the folder; a player without one has to sign up first.
        var isFirstStart = !Directory.Exists(App.PersistentPath);
        BackendConnection.Open(new GameSettings { BackendUrl = _server.Urls.Single() }, () => _game.Backend).Dispose();
        // Replaces the client so that requests pass through _line. The handler is shared by all
        // starts, so disposing of a client must not dispose of it.
        Http.Client = new HttpClient(_line, disposeHandler: false);
        if (isFirstStart)
        {
            _game.SignUp(player).ExpectError(TestGame.FirstStartError);
        }

        _game.WaitForGamePlay().ClearScreens();
        CoreTimeUtil.SearchTimeStamp(_ => { });
        _game.Step(2);
    }

    private void WinARun(string player)
    {
        Start(player);
        Profile.SetPlayerToRank(31, EventType.GameOverSurvived, 58, Today);
        _game.WaitFor("排行榜上传成功！");
    }

    private string[] OthersOnTheBoard()
    {
        RankerInfoData? board = null;
        Store.DownloadStatistic(Board, answer => board = answer, Assert.Fail);
        _game.WaitUntil(() => board is not null);
        // The count includes the player who asks, while the names in Info are the others'.
        Assert.Equal(2, board!.Count);
        return [.. board.Info.Select(entry => entry.Name)];
    }

    /// <summary>Returns the coins gained.</summary>
    private long Settle()
    {
        var before = Profile.Currency.MtxGold;
        Profile.CheckRankSettlement(Today);
        _game.Settle();
        return Profile.Currency.MtxGold - before;
    }
}
