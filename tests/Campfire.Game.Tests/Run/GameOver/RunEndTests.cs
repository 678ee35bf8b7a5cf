/*
 * Plays the end of a run from the last night through the end screen to the summary, and checks
 * what the player brings home. Most runs end by sleeping: StarvingWithTreasures leaves the
 * streamer one night from starvation with treasures split between safe box and knapsack. The
 * winter tests decline or accept the offer to go on instead. What was brought home is read from
 * the lasting collection, which outlives the run.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class RunEndTests
{
    [Fact]
    public void A_loss_brings_home_only_the_safe_box()
    {
        using var game = StarvingWithTreasures(day: 12).Sleep();
        Assert.True(game.Shows("你生存了12天，由于体重过低被迫退出挑战...") && game.Shows("tips：热量"));
        Assert.False(Role.IsInSurvival);

        game.Tap("btn_summary");

        Assert.True(game.Shows("生存:12天") && game.Shows(Tables.FindRankRowByDay(12)!.titleAlias));
        // The value of one amber appears twice, as the total and on the single card brought home.
        Assert.Equal(2, game.Texts.Count(text => text == CoreCommonUtil.ToBigNum(Worth("琥珀"))));
        Assert.False(game.Shows("珍珠") || game.Shows("没有带回"));
        Assert.Equal(["琥珀x1"], Collection());
    }

    /// <summary>
    /// Day 44 lies beyond the 30 days of the challenge, so starving counts as surviving and is
    /// dated to the next day, 45. The amber from the safe box and the one from the knapsack are
    /// added up to two.
    /// </summary>
    [Fact]
    public void A_loss_in_the_endless_mode_is_a_win_that_brings_home_the_knapsack_too()
    {
        using var game = StarvingWithTreasures(day: 44).Sleep();

        game.Tap("btn_summary");

        Assert.True(game.Shows("生存:45天") && game.Shows(CoreCommonUtil.ToBigNum((2 * Worth("琥珀")) + (2 * Worth("珍珠")))));
        Assert.Equal(["琥珀x2", "珍珠x2"], Collection());
    }

    [Fact]
    public void The_upload_notice_waits_until_the_end_screen_and_the_summary_have_been_seen()
    {
        using var game = StarvingWithTreasures(day: 12, arrange: () => Profile.IsPureNewPlayer = false).Sleep();
        // Waiting for the upload to finish first makes the test meaningful: the notice is ready
        // and must be held back, not merely late.
        game.WaitUntil(() => Profile.Record.RankRecord.RecentUploadName != "");

        Sight.AssertInSight(Named(game.Settle(), "txt_reasonAndDayCount"));
        Assert.False(game.Tap("btn_summary").Settle().Shows("排行榜上传成功"));
        Sight.AssertInSight(Named(game, "btn_restart"));

        game.Tap("btn_restart").Settle();
        Assert.True(game.IsOpen<RankerPanel>() && game.Shows("排行榜上传成功"));
        Assert.Empty(Sight.PaintedOver(Named(game, "btn_confirm")));
    }

    [Fact]
    public void Settling_after_the_last_night_of_the_challenge_wins_for_good()
    {
        using var game = TestGame.InRun(day: 30, holding: ["珍珠"]);

        // Sleeping on day 30 leads to day 31 and to the choice between settling and going on.
        game.Sleep().Tap("立刻结算").Settle().Tap("btn_summary");
        Assert.True(game.Shows("生存:31天") && game.Shows(Tables.FindRankRowByDay(31)!.titleAlias));

        game.Restart();
        Assert.Equal((false, 1), (Role.IsInSurvival, Profile.Record.TriedTimes));
        Assert.Equal(["珍珠x1"], Collection());
    }

    [Fact]
    public void An_ending_without_a_row_still_ends_the_run()
    {
        using var game = TestGame.InRun(day: 5);

        // No end text belongs to this reason, so the end screen has no tips, yet the run must be
        // closed and the summary must still be reachable.
        Role.GameOver(EventType.None, 5);

        Assert.False(Role.IsInSurvival || game.Shows("tips"));
        Assert.True(game.Settle().Tap("btn_summary").Shows("没有带回"));
    }

    [Fact]
    public void The_summary_takes_what_the_tables_do_not_know_and_keeps_nothing_of_the_last_run()
    {
        using var game = TestGame.InRun();
        var (aura, worthless) = (Generator.NewCard("磨刀石", CardPackageType.Player), Generator.NewCard("木头", CardPackageType.Player));

        UIManager.Instance.OpenUI<SummaryPanel>(UIParentType.HintPanel, new SurvivalSummaryInfo(31, 9, [aura], [2, 4, 6, 8], [worthless]));
        Assert.Equal(["荒野传说", "0", "第2天"], Read("txt_title", "txt_collectionTotalValue", "txt_airdropDay"));

        // The same panel is opened again with empty lists and a day count that no rank covers.
        // Title, airdrop day and cards must be cleared and not carried over from the first
        // opening.
        UIManager.Instance.OpenUI<SummaryPanel>(UIParentType.HintPanel, new SurvivalSummaryInfo(999, 9, [], [], []));
        Assert.Equal(["", ""], Read("txt_title", "txt_airdropDay"));
        Assert.False(game.Shows("磨刀石") || game.Shows("木头"));

        IEnumerable<string> Read(params string[] names) =>
            names.Select(name => game.Find<SummaryPanel>().Node.Descendants().First(node => node.Name == name).Get<Label>()!.Text);
    }

    /// <summary>
    /// A new player gets no button to silence the notice, so it opens again on the second try. A
    /// player who is not new silences it, and it stays away after the restart.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_winter_notice_can_be_silenced_only_by_a_player_who_has_seen_a_winter(bool isNew)
    {
        using var game = TestGame.InRun(day: 15, arrange: () => Profile.IsPureNewPlayer = isNew).Sleep();
        Assert.Equal(!isNew, game.CanTap("btn_neverShown"));

        (isNew ? game : game.Tap("btn_neverShown")).Tap("迎战寒冬").Restart().DismissNotices();
        // Sleeping moved the run on to the next day, so the day is set back to reach the same
        // notice again.
        Role.DayIndex = 15;

        Assert.Equal(isNew, game.Sleep().IsOpen<GameAutumnWinPanel>());
    }

    [Fact]
    public void Giving_up_the_winter_takes_two_separate_answers_and_leaves_the_uploads_dialog_open()
    {
        using var game = TestGame.InRun(day: 15, holding: ["珍珠"]).Sleep();

        // Shortly after the first answer the second question cannot be confirmed yet, so a hurried
        // double tap does not give up the run.
        game.Tap("btn_endSurvive").Wait(0.3f).Tap("确定").Wait(0.2f);
        Assert.False(game.CanTap("结束！"));
        game.Settle().Tap("再想想");
        Assert.True(Role.IsInSurvival);

        // The line is broken just before the final answer, so that the upload at the end of the
        // run fails and its error dialog has to stay open over what follows.
        FlakyLine.Install(game).Spoil(LineFault.Down, "/statistics");
        game.Tap("btn_endSurvive").Wait(0.3f).Tap("确定").Settle().Tap("结束！").Wait(1);
        game.IgnoreErrors("Connection refused");

        Assert.True(game.Shows("上传排行榜出错") && game.IsOpen<RankerPanel>());
        Assert.False(Role.IsInSurvival || game.IsOpen<MainPanel>());
        Assert.Empty(Collection());
    }

    [Fact]
    public void Sharing_opens_the_store_page_and_leaves_the_summary_up()
    {
        using var game = StarvingWithTreasures(day: 12).Sleep().Tap("btn_summary").Settle();
        List<string> opened = [];
        // The links are collected in the list and not opened. The app id and the source are
        // appended to the page address as query values.
        game.UseLinks(new GameSettings { StorePageUrl = "https://store.example/app", StoreAppId = "7" }, opened);

        game.Tap("btn_shareExp");

        Assert.Equal(["https://store.example/app?app_id=7&source=outer"], opened);
        Assert.True(game.CanTap("btn_restart"));
    }

    /// <summary>One piece of amber is in the safe box; another, and two pearls, are in the knapsack.</summary>
    private static TestGame StarvingWithTreasures(int day, Action? arrange = null) =>
        TestGame.InRun(day, ["琥珀", "琥珀", "珍珠", "珍珠"], arrange: arrange + (() =>
    {
        var amber = Repository.FindCards_Treasure().First(card => Tables.GetCardName(card.SettingId) == "琥珀");
        Assert.True(Repository.SendTreasureToSafeBox(amber, Vector2.Zero));
        Role.SetConditionVal(ConditionType.Calorie, 0);
        // One kilogram above the minimum and without calories, the next night is sure to end the
        // run.
        Role.SetConditionVal(ConditionType.Fett, CommonConstant.Min_Fett + 1);
    }));

    /// <summary>
    /// Takes the last match, because several shown nodes may share a name.
    /// </summary>
    private static Node Named(TestGame game, string name) => TestStage.ShownNodes().Last(node => node.Name == name);

    private static long Worth(string treasure) => Tables.TreasureFinder[treasure].value;

    private static IEnumerable<string> Collection() =>
        Repository.Treasure.PlayerCollections.Select(card => $"{Tables.GetCardName(card.SettingId)}x{card.StackingCount}");
}
