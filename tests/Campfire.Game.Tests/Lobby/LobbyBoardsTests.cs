/*
 * Plays the lobby's ranking boards from a player's side: bot boards for a newcomer, boards by band
 * of days for others, settlement after a change of day, and failed loads with their retries. A
 * test starts a TestGame in the lobby or in a run, changes the shared Profile, Role or device
 * clock, and then restarts or reopens the lobby so that the boards load again. Results are read
 * back from the views through Titles and PlayersBoards. Tests about a finished run go through
 * StarveAndReturn, which needs a run in progress and ends in the lobby with the notices closed.
 */
using static Campfire.Game.StateServices;
using static Campfire.Game.Tests.SkinTestGame;

namespace Campfire.Game.Tests;

public sealed class LobbyBoardsTests
{
    private const int WinterDay = 20;
    /// <summary>
    /// Used both as the day a run stands on and as the id of a bot board, so a newcomer who ends on
    /// day 10 is expected on RofBotRankerTable[10].
    /// </summary>
    private const int ShortRun = 10;

    /// <summary>
    /// Looked up at each use rather than kept in a static field, because the tables are read when a
    /// game boots. The day must have a row, or the callers fail on null.
    /// </summary>
    private static RofRankDayRow WinterBand => Tables.FindRankRowByDay(WinterDay)!;

    /// <summary>
    /// The lobby lists the bot boards in the reverse of the table's order, so First() is the title
    /// of the table's last row.
    /// </summary>
    private static IEnumerable<string> BotTitles => Tables.RofBotRankerTable.Rows.Select(row => row.titleAlias).Reverse();

    [Fact]
    public void ANewPlayerSeesEveryBotBoardOnceEvenTheEmptyOne()
    {
        using var game = TestGame.InLobby();

        // This request comes on top of the lobby's own opening. The exact list below would fail if
        // a second request added the boards again.
        EventManager.SendEvent(EventConstant.RankerPanel_AskRank);

        Assert.Equal(BotTitles, Titles(game.Settle()));
        Assert.True(game.Shows("虚位以待"));
    }

    [Fact]
    public void ANewcomerStandsOnHerBotBoardOnlyOnTheDayOfHerRun()
    {
        // With Fett at its minimum the next night ends the run, so the day it reaches is known and
        // the board can be named in advance.
        using var game = TestGame.InRun(ShortRun, arrange: () => Role.SetConditionVal(ConditionType.Fett, CommonConstant.Min_Fett));
        StarveAndReturn(game, isRanked: false);
        Assert.Equal([Tables.RofBotRankerTable[ShortRun].titleAlias], PlayersBoards(game));

        game.DeviceClock.Advance(TimeSpan.FromDays(1));
        Assert.Empty(PlayersBoards(game.Restart()));
        // The day's change takes away her place and not the boards: all the bot titles are still
        // listed.
        Assert.Equal(BotTitles, Titles(game));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheRunThatEndsANewcomersDaysIsUploadedAndHerBotBoardOfAnEarlierDayIsNotSettled(int daysAway)
    {
        // Taken inside arrange, before the clock moves, so that a payment for the old bot board at
        // any later step would show in the last comparison.
        var coins = 0L;
        using var game = TestGame.InRun(WinterDay, arrange: () =>
        {
            TestGame.StandOnBotBoard(ShortRun);
            Role.SetConditionVal(ConditionType.Fett, CommonConstant.Min_Fett);
            coins = Coins;
        });

        game.DeviceClock.Advance(TimeSpan.FromDays(daysAway));
        // The run began before the days away but ends after them, so it counts for the day it ends
        // and she stands on that board alone.
        StarveAndReturn(game);

        Assert.Equal([WinterBand.titleAlias], PlayersBoards(game));
        Assert.Equal(coins, Coins);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    public void ABotBoardOfAnEarlierDayIsDroppedQuietlyInTheLobby(bool isNew, int daysAway)
    {
        using var game = TestGame.InLobby(arrange: () =>
        {
            TestGame.StandOnBotBoard(ShortRun);
            Profile.IsPureNewPlayer = isNew;
        });

        game.DeviceClock.Advance(TimeSpan.FromDays(daysAway));
        game.Restart();

        // A real board of an earlier day is announced in a dialog when it is settled or missed. A
        // bot board must bring up none, whether one day or two have passed.
        Assert.False(game.IsOpen<CommonHintPanel>());
        Assert.Equal("", Profile.Record.RankRecord.RecentUploadName);
    }

    [Fact]
    public void TheJumpButtonsLeadToThePlayerAndBackAndFiguresExistOnlyInView()
    {
        using var game = TestGame.InLobby(arrange: () => TestGame.StandOnBotBoard(3));
        Assert.False(game.IsOpen<RankerPlayerMarkView>());

        game.Wheel(Stage.Bounds.Center, 1);
        // Her mark exists only while her slot is in view, so whether RankerPlayerMarkView is open
        // tells where the list has scrolled. The half second gives the scroll time to arrive.
        Assert.True(game.Tap("我的位置").Wait(0.5f).IsOpen<RankerPlayerMarkView>());
        Assert.False(game.Tap("回到顶部").Wait(0.5f).IsOpen<RankerPlayerMarkView>());
    }

    [Theory]
    [InlineData(true, 15)]
    [InlineData(true, 9)]
    [InlineData(true, 1)]
    [InlineData(false, WinterDay)]
    public void NeitherJumpButtonCoversThePlayersOwnFigureAnywhereInTheList(bool isNew, int days)
    {
        using var game = TestGame.InLobby(arrange: () => Profile.IsPureNewPlayer = isNew);
        StandOnBoard(game, days);
        var list = game.Find<RankerPanel>().Node.GetAllInChildren<ScrollRect>().Single();
        var jumps = new[] { "btn_jumpToPlayer", "btn_jumpToTop" }.Select(name => Named(game, name)).ToArray();
        // Guards against a test that passes without checking anything: if no jump button were ever
        // visible together with her figure, the inner assertion would never run.
        var shownBesideHer = new HashSet<string>();

        // Scrolls in small steps until a turn of the wheel no longer moves the list. Starting from
        // -1 lets the first pass run at offset 0; at the bottom, the offset equals the last one
        // and the loop ends.
        for (var last = -1f; last != list.Offset; game.Wheel(Stage.Bounds.Center, 0.4f))
        {
            last = list.Offset;
            foreach (var jump in jumps.Where(jump => jump.ActiveInHierarchy))
            {
                Sight.AssertInSight(jump);
                foreach (var her in PlayersFigures(game))
                {
                    Assert.False(Sight.Covers(jump, her), $"{jump.Name} covers her figure with the list at {list.Offset}.");
                    shownBesideHer.Add(jump.Name);
                }
            }
        }

        Assert.NotEmpty(shownBesideHer);
    }

    [Fact]
    public void ARunIntoWinterOpensTheRealBoardsAndIsPaidOnceOnTheNextDay()
    {
        // The run comes before the lobby's first clean-up, which must spare its entry.
        using var game = TestGame.InRun(WinterDay).AddRival("对手", WinterDay);
        StarveAndReturn(game);

        // Bands come from the longest runs down to the shortest. The bands of day 31 and day 1 are
        // listed though nobody was put on them, while the winter band is there because it has
        // entries.
        Assert.Equal([BandTitle(31), WinterBand.titleAlias, BandTitle(1)], Titles(game));
        Assert.True(game.Shows("2人") && game.IsOpen<RankerPlayerMarkView>());
        // Read after the return to the lobby, so that coins gained on the way don't count. The
        // player and her rival share the band's reward, hence half of it.
        var paid = Coins + (WinterBand.reward / 2);

        game.DeviceClock.Advance(TimeSpan.FromDays(1));
        Assert.True(game.Restart().Shows("有1位挑战者与你跻身"));
        Assert.Equal(paid, Coins);

        // A second restart on the same day must find nothing left to settle: no message, and the
        // coins stay as they were.
        Assert.False(game.Restart().Shows("挑战者与你跻身"));
        Assert.Equal(paid, Coins);
    }

    [Theory]
    [InlineData(WinterDay, 2, "已错过结算时间")]
    [InlineData(10, 2, "已错过结算时间")]
    [InlineData(10, 1, "有0位挑战者")]
    public void ALonePlayerStandsOnHerBoardOnlyOnTheDayOfHerRun(int day, int daysAway, string news)
    {
        using var game = TestGame.InRun(day, arrange: () => Profile.IsPureNewPlayer = false);
        StarveAndReturn(game);
        // The band is found through the name stored with the upload, not from the day the run
        // began, so the test holds whichever day the run ends on.
        var band = Tables.FindRankRowByName(Profile.Record.RankRecord.RecentUploadName)!;
        Assert.Equal([band.titleAlias], PlayersBoards(game));
        var titles = Titles(game);
        Assert.Equal(titles, Titles(game.ReopenLobby().Settle()));
        // The reward is due only if she comes back on the very next day. After two days the
        // settlement is missed and the coins must not change.
        var coins = Coins + (daysAway == 1 ? band.reward : 0);

        game.DeviceClock.Advance(TimeSpan.FromDays(daysAway));

        Assert.True(game.Restart().Shows(news));
        Assert.Empty(PlayersBoards(game));
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void AdvertsJustBeforeMidnightLeaveTheRunOnThatDaysBoardAndItsPrizeComesTheNextDay()
    {
        // The boot, three adverts and the last night take about 25 s of the 80 s left before midnight in UTC+8.
        var midnight = new DateTimeOffset(2026, 3, 11, 0, 0, 0, TimeSpan.FromHours(8));
        // The hook runs before later boots too. Without this flag, Restart would set the clock
        // back to 80 seconds before midnight and undo the day's advance below, so the prize would
        // never fall due.
        var isFirstStart = true;
        using var game = TestGame.InRun(ShortRun, arrange: StarvingVeteran, beforeBoot: game =>
        {
            if (isFirstStart)
            {
                game.DeviceClock.Now = midnight.AddSeconds(-80);
            }

            isFirstStart = false;
        });
        foreach (var refill in new[] { "btn_checkCalorie", "btn_checkEnergy", "btn_checkLuck" })
        {
            // Waits half a second past the advert's length, so that it has ended before the next
            // refill is tapped. Longer waits would use up the time left before midnight.
            game.Tap(refill).Settle().Tap("btn_confirm").Wait(IntermissionPanel.Seconds + 0.5f);
        }

        StarveAndReturn(game);
        var band = Tables.FindRankRowByDay(ShortRun)!;
        Assert.Equal([band.titleAlias], PlayersBoards(game));
        var paid = Coins + band.reward;

        game.DeviceClock.Advance(TimeSpan.FromDays(1));
        Assert.True(game.Restart().Shows("有0位挑战者"));
        Assert.Equal(paid, Coins);
    }

    [Theory]
    [InlineData(17, 500, false)]
    [InlineData(9, 0, false)]
    [InlineData(10, 0, true)]
    public void ACrowdFillsTheStageAndIsPaddedWithBotsOnlyWhereNoPrizeIsShared(int rivals, int prize, bool isPadded)
    {
        // The table is replaced before the boot, when it is read. A single band from day 1 to day
        // 60 puts all the rivals on one board, whose prize is the theory's parameter.
        using var game = TestGame.InLobby(beforeBoot: _ => RofUtils.ReadTable = TestTables.Shipped()
            .With("RofRankDay", "dayLeft; dayRight; name; reward", $"1; 60; Day_31; {prize}").Read);
        for (var i = 0; i < rivals; i++)
        {
            game.AddRival($"对手{i}", WinterDay);
        }

        Profile.IsPureNewPlayer = false;
        game.ReopenLobby().Settle();

        // The number of bots depends on the time, so it is asked of the tables at the game's own
        // time stamp. Ten rivals without a prize are expected as 10 plus that number; nine stay 9,
        // and 17 with a prize stay 17.
        var bots = Tables.GetBotRankerCountByIdAndTimestamp(GameUpdateManager.Instance.ViewTimeStamp, BotTitles.Count());
        Assert.Contains($"{rivals + (isPadded ? bots : 0)}人", game.Texts);
        // The stage holds five figures however long the board is: 9 entries and 17 give the same
        // count.
        Assert.Equal(5, game.All<RoleSkeletonView>().Count());
    }

    [Fact]
    public void ARivalWithUnknownIdsAndALostAvatarGetsTheDefaults()
    {
        using var game = TestGame.InLobby();
        // A rival with known ids and a working network comes first, to show that an avatar does
        // load. Otherwise the null sprite below would prove nothing.
        game.AddRival("前一位", 31, EventType.GameOverSurvived).ReopenLobby().Settle();
        Assert.NotNull(game.All<RankAvatar>().First().Sprite);

        // Moves on a day so that the first rival leaves the board and the stranger is the one in
        // the first slot.
        game.DeviceClock.Advance(TimeSpan.FromDays(1));
        FlakyLine.Install(game).Spoil(LineFault.Down, "/avatars");
        game.AddRival("陌生人", 31, (EventType)97, look: 99_98_97_96_95_94).ReopenLobby().Settle();
        game.ExpectError("网络头像获取失败");

        var slot = game.All<RankerSkeletonView>().First().Node;
        Assert.Null(slot.GetAllInChildren<RankAvatar>().Single().Sprite);
        Assert.Single(slot.GetAllInChildren<RoleSkeletonView>());
        Assert.True(game.Tap(slot).Shows("陌生人") && game.Shows("[未知原因]"));
        Assert.False(game.Tap("btn_close").IsOpen<RankerInfoPanel>());
    }

    [Theory]
    [MemberData(nameof(FlakyLine.Faults), MemberType = typeof(FlakyLine))]
    public void AFailedBotBoardIsNamedInOneDialogAndRetried(LineFault fault)
    {
        using var game = TestGame.InLobby();
        var line = FlakyLine.Install(game);
        line.Spoil(fault, "/ranks");

        game.ReopenLobby().WaitUntil(game.IsOpen<CommonHintPanel>);
        Assert.False(game.IsOpen<WaitingPanel>());
        // Waits long enough for a late time-out to appear. The failure already shown must remain
        // the one dialog, without the time-out's message.
        Assert.Single(game.Wait(11).All<CommonHintPanel>());
        Assert.True(game.Shows($"{BotTitles.First()}排行榜获取失败:") && !game.Shows("服务器请求超时！"));

        line.Mend();
        Assert.Equal(BotTitles, Titles(game.Tap("重试").Settle()));
    }

    [Theory]
    [MemberData(nameof(FlakyLine.Faults), MemberType = typeof(FlakyLine))]
    public void ARealBoardThatFailsMidwayIsRetriedAndTheSettlementStillPaysOnce(LineFault fault)
    {
        using var game = TestGame.InRun(WinterDay);
        StarveAndReturn(game);
        var paid = Coins + WinterBand.reward;
        game.DeviceClock.Advance(TimeSpan.FromDays(1));
        // Relaunch is used instead of Restart because the fault must be in place before the lobby
        // starts to load.
        var line = FlakyLine.Install(game.Relaunch());
        line.Spoil(fault, $"{WinterBand.name}/ranks");

        // The first retry happens while the line is still spoiled, so the dialog checked below
        // comes from a second failure and must not have piled up on the first.
        game.WaitForGamePlay().Tap("重试").Settle();
        Assert.True(game.Shows($"{WinterBand.titleAlias}排行榜获取失败:"));
        Assert.Single(game.Wait(11).All<CommonHintPanel>());

        line.Mend();
        // The winter band is gone because its only entry was yesterday's. The reward is still paid
        // once, although the boards were asked for three times.
        Assert.Equal([BandTitle(31), BandTitle(1)], Titles(game.Tap("重试").Settle()));
        Assert.Equal(paid, Coins);
    }

    [Fact]
    public void ATimeOutNamesThePendingBoardAndItsRetrySkipsNone()
    {
        using var game = TestGame.InLobby(arrange: () => Profile.IsPureNewPlayer = false);
        foreach (var band in Tables.RofRankDayTable.Rows)
        {
            game.AddRival($"对手{band.ID}", band.dayLeft);
            // Drops the cached board so that the next opening fetches it again and finds the new
            // rival.
            Profile.ClearRankerInfoCacheById(band.ID);
        }

        var all = Titles(game.ReopenLobby().Settle());
        Assert.Equal(Tables.RofRankDayTable.Rows.Count, all.Count);
        // With the other boards still cached, this is the one left to fetch, so it is the one the
        // time-out must name.
        Profile.ClearRankerInfoCacheById(WinterBand.ID);
        var store = SdkManager.Instance.ToolHandler;
        // Swapped for a handler under which the request runs into the time-out. It must be put
        // back before the retry, or that would time out as well.
        SdkManager.Instance.ToolHandler = new EmptySdkToolHandler();

        Assert.True(game.ReopenLobby().Settle().Shows($"{WinterBand.titleAlias}排行榜获取失败:服务器请求超时！"));

        SdkManager.Instance.ToolHandler = store;
        Assert.Equal(all, Titles(game.Tap("重试").Settle()));
    }

    [Fact]
    public void APlayerWithoutAServerOrANetworkCanStillStartARun()
    {
        using var game = TestGame.InLobby();
        App.IsOnline = false;
        Assert.True(game.ReopenLobby().Wait(0.2f).Shows("排行榜功能需要联网~") && game.CanTap("开始冒险"));

        App.IsOnline = true;
        FlakyLine.Install(game).Spoil(LineFault.Down);
        Assert.True(game.ReopenLobby().Settle().Tap("取消").Settle().CanTap("btn_startGame"));
    }

    [Fact]
    public void ADoubleClickOnTheSummaryDoesNotSkipALobbyThatHasNothingToLoad()
    {
        using var game = StarveToTheSummary(TestGame.InRun(WinterDay));
        // These three settings leave the lobby nothing to show or load: the welcome suit is
        // already owned, no new version is announced and the boards are offline. The start button
        // is then there at once, where a second click could hit it.
        Profile.PurchaseRoleSkin(CommonConstant.RoleSkinAndTitle_Male, RoleSkinPartialType.None);
        Profile.IsNewVersionUpdated = false;
        App.IsOnline = false;

        Assert.True(game.DoubleClick(game.Find<SummaryPanel>().Node.Child("btn_restart")).Shows("排行榜上传成功"));
        Assert.True(game.Tap("btn_confirm").CanTap("开始冒险"));
    }

    /// <summary>Puts the player on today's board of so many days: a newcomer's bot board, or a real one as if uploaded.</summary>
    private static void StandOnBoard(TestGame game, int days)
    {
        if (Profile.IsPureNewPlayer)
        {
            TestGame.StandOnBotBoard(days);
        }
        else
        {
            // The entry is stamped with the midnight of the game's current day, so that the lobby
            // takes it for today's and does not settle it.
            var today = CoreTimeUtil.ToSharpAtMidnightTimeStamp13(GameUpdateManager.Instance.ViewTimeStamp);
            Profile.SetPlayerToRank(days, EventType.GameOverStarve, 40, today);
            game.Settle().Tap("btn_confirm");
        }

        game.ReopenLobby().Settle();
    }

    /// <summary>
    /// Searches inactive nodes too, unlike Child, because a jump button may be hidden when it is
    /// looked up. Single fails if the name is missing or used twice.
    /// </summary>
    private static Node Named(TestGame game, string name) => game.Find<RankerPanel>().Node.Descendants().Single(node => node.Name == name);

    /// <summary>The slot under the player's "我", with her figure and avatar; there is one only while her board is in view.</summary>
    private static IEnumerable<Node> PlayersFigures(TestGame game) =>
        game.All<RankerSkeletonView>().Select(slot => slot.Node).Where(slot => slot.GetAllInChildren<RankerPlayerMarkView>().Any());

    /// <summary>A player past the bot boards, whom the next night ends.</summary>
    private static void StarvingVeteran()
    {
        Profile.IsPureNewPlayer = false;
        Role.SetConditionVal(ConditionType.Fett, CommonConstant.Min_Fett);
    }

    private static string BandTitle(int day) => Tables.FindRankRowByDay(day)!.titleAlias;

    private static string Title(RankerBlankView_Skeletons board) => board.Node.Child("txt_titleAlias").Get<Label>()!.Text;

    private static List<string> Titles(TestGame game) => [.. game.All<RankerBlankView_Skeletons>().Select(Title)];

    private static IEnumerable<string> PlayersBoards(TestGame game) =>
        game.All<RankerBlankView_Skeletons>().Where(board => board.PlayerIsHere).Select(Title);

    /// <summary>A run that is ranked is uploaded, and its notice waits for the lobby; a newcomer's is only noted.</summary>
    private static void StarveAndReturn(TestGame game, bool isRanked = true)
    {
        // Does the walk back to the lobby and checks it in one step: the upload notice must appear
        // for a ranked run and must be absent for a newcomer's.
        Assert.Equal(isRanked, StarveToTheSummary(game, isRanked).Tap("btn_restart").Settle().Shows("排行榜上传成功"));
        if (isRanked)
        {
            game.Tap("btn_confirm");
        }

        game.Settle().DismissGifts();
    }

    /// <summary>Sleeps until the run is lost. A run that is ranked is uploaded; a newcomer's is only noted.</summary>
    private static TestGame StarveToTheSummary(TestGame game, bool isRanked = true)
    {
        // Ends only when the run is lost, so the caller must bring a run that sleeping will
        // finish.
        while (!game.IsOpen<GameOverPanel>())
        {
            game.Sleep();
        }

        if (isRanked)
        {
            // The upload finishes some time after the run does. Going on before its name is
            // recorded would let the next steps overtake it.
            game.WaitUntil(() => Profile.Record.RankRecord.RecentUploadName != "");
        }

        Assert.False(game.Settle().Shows("排行榜上传成功"));
        return game.Tap("btn_summary").Settle();
    }
}
