/*
 * Drives the ranking side of Profile against a FakeStore that holds each cloud request until the
 * test replies, so the saved entry can be checked between a request and its answer. Tests that
 * need an earlier entry get it from UploadedOnMonday, then act on Monday or a later day. Answer
 * and Fail always serve the oldest open request, so replies must follow the order of the calls.
 * Pressing a dialog button through Screens may itself send the next request, and _rules.Restart
 * shows what reached the save.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private const long Minute = 60_000, Day = 24 * 60 * Minute;
    private const string MondayText = "2024/8/19 0:00:00";

    private static readonly long Monday = CoreTimeUtil.ToTimeStamp13(new DateTime(2024, 8, 19, 0, 0, 0, DateTimeKind.Utc));
    private static readonly long Tuesday = Monday + Day;

    /// <summary>
    /// Runs of 10 to 14 days fall in Low, which shares 1000 coins, and 15 to 21 in High, which
    /// shares only 2. So 7 days is below the bands and 30 is above them.
    /// </summary>
    private readonly TestRules _rules = new(new TestTables()
        .With("RofRankDay", "dayLeft; dayRight; name; reward; titleAlias", "10; 14; Low; 1000; 初级", "15; 21; High; 2; 高级")
        .With("RofBotRanker", "ID; countFactor; namesAI; overReasonAI", "1; 1", "2; 1; 甲|乙|丙; 3|10001|5"));

    private readonly FakeStore _store = FakeStore.Install();

    private static RankRecordData Record => Profile.Record.RankRecord;

    /// <summary>
    /// Reads (0, "") once the entry has been cleared.
    /// </summary>
    private static (long Day, string Band) Entry => (Record.RankCheckedOnlineTimestamp, Record.RecentUploadName);

    private HeadlessScreens Screens => _rules.Screens;

    public void Dispose() => _rules.Dispose();

    [Fact]
    public void ABetterRunReplacesTheDaysEntryOnlyOnceItIsUploaded()
    {
        UploadedOnMonday(12);
        // Cached only so that the end of the test can show that a successful upload empties the
        // cache.
        Profile.CacheRankerInfo(new RankerInfoData { SettingId = 1 }, Monday);

        Profile.SetPlayerToRank(20, EventType.GameOverBear, 55, Monday);
        _store.Fail("断网");

        Assert.Equal((Monday, "Low"), Entry);
        Assert.DoesNotContain(_store.Calls, call => call.StartsWith("Delete"));
        // Choosing the retry sends the upload again, and that second request is the one answered
        // next. The old Low entry is deleted only after this answer, hence three calls in all.
        Assert.Equal("上传排行榜出错：断网", Screens.Choose("重试"));

        _store.Answer();

        Assert.Equal(3, _store.Calls.Count);
        Assert.Matches(@"^UploadStatistic High \d{13} 20 5 55 10101010100$", _store.Calls[1]);
        Assert.Equal("DeleteStatistic Low", _store.Calls[2]);
        Assert.Equal($"排行榜上传成功！（{MondayText}）", Screens.Confirm());
        _rules.Restart();
        Assert.Equal(((Monday, "High"), 20, 55), (Entry, Record.RecentUploadSurvivalDays, Record.RecentUploadWeight));
        Assert.Empty(Record.CachedRankerInfo);
    }

    /// <summary>
    /// Days 10 and 14 both stay in Low, the band already held, so even a longer run than 12 sends
    /// nothing. Day 30 matches no band and brings a notice.
    /// </summary>
    [Theory]
    [InlineData(10, null)]
    [InlineData(14, null)]
    [InlineData(30, "缺失排行榜本地配置，本次生存天数为：30，请反馈给开发人员。")]
    public void ARunThatIsNoBetterOrHasNoBandLeavesTheEntry(int days, string? notice)
    {
        UploadedOnMonday(12);

        Profile.SetPlayerToRank(days, EventType.GameOverQuit, 60, Monday);

        Assert.Empty(_store.Calls);
        Assert.Equal((Monday, "Low"), Entry);
        // With no dialog, SingleOrDefault gives a default value whose Text is null, which matches
        // a null notice; two dialogs would throw.
        Assert.Equal(notice, Screens.Dialogs.SingleOrDefault().Text);
        Assert.Null(Screens.WaitTimeOut);
    }

    [Fact]
    public void AShortRunIsDroppedSilentlyAndATimeOutCanBeCancelled()
    {
        Profile.SetPlayerToRank(7, EventType.GameOverQuit, 60, Monday);
        Assert.Empty(Screens.Dialogs);

        Profile.SetPlayerToRank(12, EventType.GameOverQuit, 60, Monday);
        Screens.WaitTimeOut!();

        Assert.Equal("排行榜更新请求超时！", Screens.Choose("取消"));
        Assert.Single(_store.Calls);
    }

    [Fact]
    public void YesterdaysPoolIsSharedBeforeTheNewRunGoesUp()
    {
        UploadedOnMonday(12);

        // Monday's entry must be settled before Tuesday's run goes up. The answer 3 includes the
        // player, so the text speaks of 2 others and the share is 1000 / 3 = 333. The entry is
        // already cleared while the dialog is open, and confirming it sends the upload.
        Profile.CheckRankSettlementAndUploadRank(Tuesday, EventType.GameOverQuit, 11);
        _store.Answer(3);

        Assert.Equal(["GetHistoryStatisticCountByVersion Low 6"], _store.Calls);
        Assert.Equal((333, (0, "")), (Profile.Currency.MtxGold, Entry));
        Assert.Equal(
            $"经过你不懈的努力，{MondayText}（编号6）有2位挑战者与你跻身在排行榜初级中，今日你们将共同瓜分1000皮肤币！，最后你幸运地获得了333皮肤币！",
            Screens.Confirm());
        _store.Answer();
        Assert.Equal((Tuesday, "Low"), Entry);
    }

    [Fact]
    public void AShareOfNothingUploadsAtOnce()
    {
        // Day 20 is in High, whose 2 coins among 3 players round down to 0, so there is no dialog
        // to wait for.
        UploadedOnMonday(20);

        Profile.CheckRankSettlementAndUploadRank(Tuesday, EventType.GameOverQuit, 11);
        _store.Answer(3);

        Assert.Empty(Screens.Dialogs);
        Assert.StartsWith("UploadStatistic Low", _store.Calls[^1]);
    }

    [Fact]
    public void ALateAnswerAfterARetryDoesNotPayTwice()
    {
        UploadedOnMonday(12);

        Profile.CheckRankSettlementAndUploadRank(Tuesday, EventType.GameOverQuit, 11);
        // The time-out sends the question again, leaving two open requests. Both are answered with
        // 1, so paying on each would give 2000 instead of 1000.
        Screens.WaitTimeOut!();
        _store.Answer(1);
        _store.Answer(1);

        _rules.Restart();
        Assert.Equal(1000, Profile.Currency.MtxGold);
    }

    [Fact]
    public void AMissedSettlementPaysNothingAndStillUploads()
    {
        UploadedOnMonday(12);

        // Two days after the entry its pool can no longer be claimed, so the store is not asked
        // for a count.
        Profile.CheckRankSettlementAndUploadRank(Tuesday + Day, EventType.GameOverQuit, 11);

        Assert.Empty(_store.Calls);
        Assert.Equal($"当前排行榜成绩的上传日期是{MondayText}，已错过结算时间", Screens.Confirm());
        _store.Answer();
        Assert.Equal((0, (Tuesday + Day, "Low")), (Profile.Currency.MtxGold, Entry));
    }

    [Fact]
    public void AFailedSettlementCanBeRetriedSkippedOrGivenUp()
    {
        UploadedOnMonday(12);
        // Makes the call itself throw, unlike Fail, which reports through the callback; both must
        // end in a dialog. It is cleared before the retry so that the retry can reach the store.
        _store.Breakdown = new InvalidOperationException("未登录");

        Profile.CheckRankSettlementAndUploadRank(Tuesday, EventType.GameOverQuit, 11);
        _store.Breakdown = null;
        Assert.Equal($"{MondayText}排排行榜结算失败：未登录", Screens.Choose("重试"));
        // A count of 0 cannot be shared out, so it leads to another offer to settle instead of a
        // payment.
        _store.Answer(0);
        Assert.StartsWith($"检测到可结算的排行榜{MondayText}", Screens.Choose("尝试结算"));
        _store.Fail("断网");
        Assert.Equal($"{MondayText}排行榜结算失败：断网", Screens.Choose("取消"));

        Assert.Equal(0, Entry.Day);
        Assert.Null(Screens.WaitTimeOut);
    }

    /// <summary>
    /// The first answer of 0 leads to a second question once the dialog is confirmed. A second 0
    /// gives up without a word, while 4 pays 1000 / 4 = 250; the entry is cleared either way.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 250)]
    public void TheLobbyAsksAnEmptyBoardOnlyOnceMore(int secondCount, long coins)
    {
        UploadedOnMonday(12);

        Profile.CheckRankSettlement(Tuesday);
        _store.Answer(0);
        Assert.Equal("排行榜结算异常，请重试：", Screens.Confirm());
        _store.Answer(secondCount);

        Assert.Equal(coins > 0 ? 1 : 0, Screens.Dialogs.Count);
        _rules.Restart();
        Assert.Equal(((0L, ""), coins), (Entry, Profile.Currency.MtxGold));
    }

    /// <summary>
    /// A null newDay means the entry is cleared. Without a band name only the date moves on to the
    /// current day; an unknown band leaves the entry as it is, and two days' delay clears it with a
    /// notice.
    /// </summary>
    [Theory]
    [InlineData(false, "", 1, 1, "", null)]
    [InlineData(false, "Low", 0, 0, "Low", null)]
    [InlineData(false, "Gone", 1, 0, "Gone", "没有找到对应排行榜Gone")]
    [InlineData(false, "Low", 2, null, "", "已错过结算时间")]
    [InlineData(true, "", 1, 1, "", null)]
    [InlineData(true, "新手榜", 1, null, "", null)]
    [InlineData(true, "新手榜", 2, null, "", "已错过结算时间")]
    public void TheLobbyMovesTheRecordOnWithoutTheCloud(bool bots, string band, int days, int? newDay, string newBand, string? tip)
    {
        (Record.RankCheckedOnlineTimestamp, Record.RecentUploadName) = (Monday, band);

        (bots ? (Action<long>)Profile.CheckBotRankSettlement : Profile.CheckRankSettlement)(Monday + (days * Day));

        // The sum binds tighter than the null fallback, so a null newDay makes the whole sum null
        // and the expected date 0.
        Assert.Equal((Monday + (newDay * Day) ?? 0, newBand), Entry);
        Assert.Equal(tip is null ? [] : [true], Screens.Dialogs.Select(dialog => dialog.Text.EndsWith(tip!)));
        Assert.Empty(_store.Calls);
    }

    [Fact]
    public void TheCleanUpRunsOnceAndNothingIsAskedWhileTheBoardsAreOff()
    {
        // A clean-up refused while the boards are off must not count as done, or the first call
        // after switching them on would delete nothing.
        UploadedOnMonday(12);
        Profile.FunctionBlock.BlockRank = true;
        Profile.CheckRankCleanOnNew();
        Profile.CheckRankSettlement(Tuesday);
        Assert.Empty(_store.Calls);

        Profile.FunctionBlock.BlockRank = false;
        Profile.CheckRankCleanOnNew();
        Profile.CheckRankCleanOnNew();

        Assert.Equal(
            ["Low", "High", "ReasonAndWeight", "SurvivalDays", "SkinsAndTitle"],
            _store.Calls.Select(call => call.Split(' ')[1]));
    }

    /// <summary>
    /// The half hour is exclusive: 29 minutes is kept, 30 is not. The last row is cached at 23:55
    /// and read at 00:01, so the new day drops it after only 6 minutes.
    /// </summary>
    [Theory]
    [InlineData(60, 29, true)]
    [InlineData(60, 30, false)]
    [InlineData(-5, 6, false)]
    public void ACachedBoardLastsHalfAnHourOfTheSameDay(int cachedAtMinute, int minutesLater, bool isKept)
    {
        var cachedAt = Tuesday + (cachedAtMinute * Minute);
        Profile.CacheRankerInfo(new RankerInfoData { SettingId = 1, Count = 5 }, cachedAt);
        // The same SettingId replaces the earlier board, so 6 is found and not 5.
        Profile.CacheRankerInfo(new RankerInfoData { SettingId = 1, Count = 6 }, cachedAt);

        Assert.Equal(isKept ? 6 : null, Profile.GetCachedRankerInfo(1, cachedAt + (minutesLater * Minute))?.Count);
        Assert.Null(Profile.GetCachedRankerInfo(2, cachedAt));
    }

    [Fact]
    public void BotsGetTheirLooksAndWeightsFromTheirPlace() => Assert.Equal(
        [("甲", "8", 41, 10006), ("乙", "4", 40, 10005), ("丙", "10", 45, 10004)],
        Profile.GetBotRankerInfo(2).Info.Select(bot => (bot.Name, bot.LocalAvatar, bot.Weight, bot.SkinInfo.Gloves)));

    /// <summary>
    /// Each pair holds the last two digits of an ID, in the order front hair, back hair, body,
    /// gloves, fox, title. The body is not set here and comes out as 01; no title gives 00.
    /// </summary>
    [Fact]
    public void ALookPacksIntoSixPairsOfDigits()
    {
        var look = new ActivatedSkinData
        {
            ActivatedFontHair = 10014,
            ActivatedBackHair = 10002,
            ActivatedGloves = 10004,
            ActivatedFox = 10005,
        };

        Assert.Equal(14_02_01_04_05_00, SaveDataUtil.ToUploadSkinDouble(look, 0));
        Assert.Equal(14_02_01_04_05_13, SaveDataUtil.ToUploadSkinDouble(look, 10013));
    }

    /// <summary>
    /// Leaves a confirmed entry through the real upload path: Low for 12 days, High for 20. It
    /// needs a record without an entry to settle, and clears Calls so that a test counts only its
    /// own requests.
    /// </summary>
    private void UploadedOnMonday(int days)
    {
        Profile.CheckRankSettlementAndUploadRank(Monday, EventType.GameOverStarve, days);
        _store.Answer();
        Screens.Confirm();
        _store.Calls.Clear();
    }
}
