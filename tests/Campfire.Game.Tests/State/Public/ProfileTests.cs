/*
 * Covers what Profile keeps outside a single run: version checks at start, card records, daily
 * limits, offline rewards, cloud switches, guides and gifts. Each test changes the state through
 * Profile or its neighbours and often restarts through _rules to see what was saved. RestartFrom
 * poses as a save last written by another version, which sets off the update path.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// Both are in milliseconds. The network day that holds Noon ends 720 minutes later.
    /// </summary>
    private const long Minute = 60_000, Noon = 1_724_040_000_000;

    /// <summary>
    /// Achievement rows without an ID are numbered from 1, so the energy potion's row is
    /// AchievementFinder[3].
    /// </summary>
    private readonly TestRules _rules = new(new TestTables()
        .With("RofCard", "ID; name; type", "100001; 金币; Treasure", "1; 好运药水; Aura")
        .With("RofCard", "name", "篝火放置点", "可开垦区域", "土地种植点", "森林陷阱点", "海边陷阱点", "树林", "石堆", "沙滩", "池塘")
        .With("RofAchievement", "achievementType; threshold; clearUntilType; when",
            "CraftWoods; 1; NextSurvival; End", "CraftWoods; 9; NextDay", "UseEnergyAdPotion; 9"));

    public void Dispose() => _rules.Dispose();

    /// <summary>
    /// An empty version means a new player, 4.7.2 an elder one and 4.8 neither, while all three
    /// count as updated. Null stands for the running version, which sets no flag.
    /// </summary>
    [Theory]
    [InlineData("", true, false, true)]
    [InlineData("4.7.2", false, true, true)]
    [InlineData("4.8", false, false, true)]
    [InlineData(null, false, false, false)]
    public void TheLastVersionPlayedSortsThePlayer(string? lastVersion, bool isPureNew, bool isElder, bool isUpdated)
    {
        (Profile.IsPureNewPlayer, Profile.IsNewVersionUpdated) = (false, false);

        RestartFrom(lastVersion ?? App.Version);

        Assert.Equal((isPureNew, isElder, isUpdated), (Profile.IsPureNewPlayer, Profile.IsElderPlayer, Profile.IsNewVersionUpdated));
    }

    [Fact]
    public void AnUpdateDropsTheRunButKeepsItsSafeBoxAndLeaksNothing()
    {
        // One of the three coins goes into the safe box; the other two stay with the run and are
        // lost along with it.
        _rules.StartRun().Give("金币", 3);
        Repository.SendTreasureToSafeBox(_rules.Card("金币"), Vector2.Zero);
        Profile.FillAchievement(AchievementType.CraftWoods, 2);
        _rules.Save.RepositoryModel.CacheFoundCards.Add(new CacheCardData());
        _rules.Save.RoleModel.Stream.DayCounter.Add(new StreamEventCounterData { Key = "Cook1" });
        _rules.Save.RoleModel.Stream.SurvivalCounter.Add(new StreamEventCounterData { Key = "Hunt1" });

        // Restarting on the same version must keep the run, so the loss below is due to the
        // version and not to the restart. The last restart shows that the cleared state was saved
        // too.
        RestartFrom(App.Version);
        Assert.True(Role.IsInSurvival);
        RestartFrom("4.9");
        _rules.Restart();

        Assert.False(Role.IsInSurvival);
        Assert.Equal("金币", TestRules.Describe(_rules.Save.RepositoryModel.Treasure.PlayerCollections));
        Assert.Empty(_rules.Save.RepositoryModel.CacheFoundCards);
        Assert.Empty(_rules.Save.RoleModel.Stream.DayCounter.Concat(_rules.Save.RoleModel.Stream.SurvivalCounter));
        Assert.Equal([(0, false), (0, false)], _rules.Save.PublicModel.Achievements.Select(record => (record.Val, record.IsDone)));
    }

    [Fact]
    public void TheFirstMeetingMarksTheCardBookEvenAfterItWasBrowsed()
    {
        // Looking a card up creates its record without counting a meeting. Neither that, a count
        // of 0 nor a card from channel None may raise the flag.
        Profile.GetCardAccessRecord("松鸡");
        Profile.RecordAccessedCard("饥饿狐狸", 0);
        Profile.AchievementOnPlayerCardGet(CardChannel.None, "松鸡", 1);
        Assert.False(Profile.Record.NewCardAccessed);

        // Variants share the record of their base card: the dead bird's 2 meetings and the later 1
        // add up to 3, and the hungry fox is listed as the plain one.
        Profile.RecordAccessedCard("死松鸡", 2);
        Assert.True(Profile.Record.NewCardAccessed);

        Profile.Record.NewCardAccessed = false;
        RestartFrom(App.Version);
        Profile.AchievementOnTodayCardMet("松鸡");
        Assert.False(Profile.Record.NewCardAccessed);
        Assert.Equal([("松鸡", 3), ("狐狸", 0)], Profile.Record.AccessedCards.Select(record => (record.Name, record.AccessTimes)));
    }

    [Fact]
    public void MutedHintsAndTheCoinAdvertReturnOnTheNextNetworkDay()
    {
        Profile.OnOnlineTimeFound(Noon);
        // Hint 0 is never stored, and 7 is stored once although it is blocked twice.
        Array.ForEach([0, 7, 7], Profile.BlockHint);
        Profile.Record.MtxGoldAdInCoolDown = true;

        Profile.OnOnlineTimeFound(Noon + (719 * Minute));
        Assert.Equal([7], Profile.Record.BlockedHintByDay);

        // One minute later than the check above, and the day has changed. The timestamp of the
        // first start must stay at Noon.
        Profile.OnOnlineTimeFound(Noon + (720 * Minute));
        Assert.False(Profile.HintBlocked(7) || Profile.Record.MtxGoldAdInCoolDown);
        Assert.Equal(Noon, Profile.ImportantTime.FirstInitSaveSharpTimestamp);
    }

    [Fact]
    public void TheOfflineRewardStopsAfterTenHours()
    {
        Profile.OnOnlineTimeFound(Noon);
        // Each minute earns one diamond up to 600. The first settlement gives 100; the second
        // covers 600 more minutes but adds only 500. At 2000 nothing is left to earn, so the
        // settle time stays at 700.
        foreach (var minutes in new[] { 100, 700, 2000 })
        {
            GameUpdateManager.Instance.SetOnlineTimeStamp(Noon + (minutes * Minute));
            Profile.SettleAndUseCurOfflineRewards();
        }

        var time = Profile.ImportantTime;
        Assert.Equal((600, Noon + (700 * Minute)), (time.SettledOfflineDiamondReward, time.LastOfflineRewardSettleStamp));
    }

    /// <summary>
    /// Only a real boolean can be read. If BlockReporter is text or null, the readable BlockRank is
    /// not applied either, and a banner reports the failure.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData("yes", false)]
    [InlineData(null, false)]
    public void CloudSwitchesApplyOnlyWhenBothCanBeRead(object? blockReporter, bool applies)
    {
        // Must be in place before Init, which sends the request that is answered below.
        var store = FakeStore.Install();
        Profile.Init();

        store.AnswerObject(("BlockRank", true), ("BlockReporter", blockReporter));

        Assert.Equal((applies, false), (Profile.FunctionBlock.BlockRank, Profile.FunctionBlock.BlockReporter));
        Assert.Equal(!applies, _rules.Screens.Banners.Any(banner => banner.StartsWith("获取配置信息失败：")));
    }

    [Fact]
    public void AGuideIsAnnouncedOnceUnlessItEndsUnexpectedly()
    {
        var announced = new List<int>();
        EventManager.BindEvent(EventConstant.Guide_OnFinish, arg => announced.Add(arg.GetValue<int>(0)));

        // Guide 1 is announced on its first finish, not on the second, and once more on the
        // unexpected end. Guide 2 was still open, so its unexpected end announces it twice.
        Profile.FinishGuide(1);
        Profile.FinishGuide(1);
        Profile.FinishGuideUnexpectedly(1);
        Profile.FinishGuideUnexpectedly(2);

        Assert.Equal([1, 1, 2, 2], announced);
        Assert.Equal([1, 2], _rules.Restart().Save.PublicModel.Novice.FinishedGuides);
    }

    [Fact]
    public void TheTutorialStartsHungryAndBareWithoutFarmOrTraps()
    {
        // Given beforehand to show that the tutorial empties the knapsack.
        _rules.Give("金币");

        Profile.StarMainGuide();

        Assert.Equal((1, 0, ""), (Role.DayIndex, Role.GetConditionVal(ConditionType.Calorie), _rules.Knapsack));
        Assert.Equal(100, Role.GetConditionVal(ConditionType.Energy));
        Assert.Equal(-1000, Role.GetModVal(CardMod.IncreaseCraftWeightWithArsonSuc));
        Assert.Empty(Profile.Novice.GuidingCamp.FarmLandCards.Concat(Profile.Novice.GuidingForest.TrapLandCards));
        Assert.NotEmpty(Profile.Novice.GuidingForest.PermanentCards);
    }

    [Fact]
    public void AdvertRewardsAndAGiftCodeSurviveARestart()
    {
        SaveDataUtil.WatchAdFillEnergy();
        SaveDataUtil.WatchAdFillLuck();
        _rules.Restart();
        Assert.Equal(new OnceAdData { EnergyFuelled = true, LuckyFuelled = true }, Profile.OnceAd);
        Assert.Equal(
            (100, "好运药水", 1), (Role.GetConditionVal(ConditionType.Energy), _rules.Knapsack, Profile.AchievementFinder[3].Val));

        SaveDataUtil.WatchAdFillCalorie();
        Profile.CheckGiftCodeShouldBeRewarded();
        Assert.Equal("兑换成功~", _rules.Screens.Confirm());
        _rules.Restart();
        Assert.True(Profile.IsFreeAd && Profile.OnceAd.CalorieFuelled);
        Assert.Equal(100, Role.GetConditionVal(ConditionType.Calorie));
    }

    /// <summary>
    /// Changes the version in the save data and writes it out before restarting, since the start
    /// compares the version it loads.
    /// </summary>
    private void RestartFrom(string version)
    {
        _rules.Save.PublicModel.LatestGameVersion = version;
        SaveRoutine.SaveGame();
        _rules.Restart();
    }
}
