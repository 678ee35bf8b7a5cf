/*
 * Feeds deeds into the achievement records and checks how they add up, when they are judged and
 * when they are cleared. Each test builds its own achievement table, and a record points to its
 * row by SettingId, counted from 1 in table order. Progress goes through Profile, and the results
 * are read from the saved public model or the finder. Some tests restart the rules in between to
 * show that the records survive loading.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class AchievementTests
{
    /// <summary>
    /// The column names must match the table's, odd spelling included, and the row texts below
    /// follow this order.
    /// </summary>
    private const string Rule = "achievementType; threshold; recordType; comareType; clearUntilType; when";

    /// <summary>
    /// Progress stops at the threshold once it is met: 1 + 1 + 5 gives 3, and the later 1 is
    /// ignored. Equal does not accept overshooting, so 3 + 3 passes 5 and stays open at 6. Min
    /// starts from 0, so a fill of 50 leaves 0, which already meets LessE.
    /// </summary>
    [Theory]
    [InlineData("3; Add; MoreE", new[] { 1, 1 }, 2, false)]
    [InlineData("3; Add; MoreE", new[] { 1, 1, 5, 1 }, 3, true)]
    [InlineData("5; Add; Equal", new[] { 3, 3 }, 6, false)]
    [InlineData("-4; Sub; LessE", new[] { 3, 3 }, -4, true)]
    [InlineData("9; Max; MoreE", new[] { 7, 4 }, 7, false)]
    [InlineData("0; Min; LessE", new[] { 50 }, 0, true)]
    public void FillsCombineByTheRowsRuleAndFinishOnce(string rule, int[] fills, int value, bool isDone)
    {
        using var rules = new TestRules(new TestTables().With("RofAchievement", Rule, $"CraftWoods; {rule}"));
        var toasts = new List<int>();
        // Bound before the fills, so a second announcement of the same row would show up in the
        // list.
        EventManager.BindEvent(EventConstant.LogAchievementWhenDone, arg => toasts.Add(arg.GetValue<RofAchievementRow>(0)!.ID));

        Array.ForEach(fills, num => Profile.FillAchievement(AchievementType.CraftWoods, num));
        // The values checked below have been through a save and a load.
        rules.Restart();

        Assert.Equal((value, isDone), (Profile.AchievementFinder[1].Val, Profile.AchievementFinder[1].IsDone));
        Assert.Equal(isDone ? [1] : [], toasts);
        Assert.Equal(isDone, SaveDataUtil.AchievementRedPointIsActive());
    }

    [Fact]
    public void EachRowIsCheckedAndClearedAtItsOwnPhase()
    {
        // The first three rows differ only in when they are cleared. The last two have a threshold
        // of 1, which a fill of 2 meets at once, but they are not judged until the run ends or is
        // won.
        using var rules = new TestRules(new TestTables().With("RofAchievement", Rule,
            "CraftWoods; 9; ; ; NextDay",
            "CraftWoods; 9; ; ; NextSurvival",
            "CraftWoods; 9; ; ; Never",
            "CraftWoods; 1; ; ; NextSurvival; End",
            "CraftWoods; 1; ; ; Never; EndByWin"));
        string Progress() =>
            string.Join(' ', rules.Save.PublicModel.Achievements.Select(record => record.IsDone ? "done" : $"{record.Val}"));

        Profile.FillAchievement(AchievementType.CraftWoods, 2);
        Profile.ClearAchievementOnNextDay();
        // Rows 4 and 5 are past their threshold and still show 2, because their check has not come
        // yet.
        Assert.Equal("0 2 2 2 2", Progress());

        // The check has to run before the clearing: row 4 is done first and then kept, whereas
        // clearing first would put it back to 0.
        Profile.CheckAchievementOnSurvivalEnded();
        Profile.ClearAchievementsOnSurvivalEnded();
        Assert.Equal("0 0 2 done 2", Progress());

        Profile.CheckAchievementsOnWin();
        Assert.Equal(("0 0 2 done done", 2), (Progress(), Profile.GetAchievementFinishedCount()));
    }

    [Fact]
    public void ARecordWhoseRowHasLeftTheTableIsKeptAndSkipped()
    {
        using var rules = new TestRules(new TestTables());
        AchievementData[] records = [new() { SettingId = 7, Val = 3 }, new() { SettingId = 8, IsDone = true }];
        // Clones go into the save, so that the originals stay untouched for the comparison at the
        // end.
        rules.Save.PublicModel.Achievements.AddRange(records.Select(record => record.Clone()));
        SaveRoutine.SaveGame();
        rules.Restart();

        Profile.CheckAchievementOnSurvivalEnded();
        Profile.CheckAchievementsOnWin();
        Profile.ClearAchievementOnNextDay();
        Profile.ClearAchievementsOnSurvivalEnded();

        Assert.Equal(records, rules.Save.PublicModel.Achievements);
        // Record 8 is done, but without a row it must not light the red point.
        Assert.False(SaveDataUtil.AchievementRedPointIsActive());
    }

    [Fact]
    public void DeedsFeedExactlyTheirOwnAchievements()
    {
        var types = Enum.GetNames<AchievementType>();
        // Only 野兔 carries the kind Beast; 死野兔 must be counted as an animal through its living
        // name. One row for each type, with a threshold of 999, keeps every count visible and lets
        // none finish.
        using var rules = new TestRules(new TestTables()
            .With("RofCard", "name; kind", "野兔; Beast", "死野兔", "木头", "腐烂物")
            .With("RofAchievement", "achievementType; threshold", types.Select(type => $"{type}; 999")));
        // The two durabilities keep the 腐烂物 in stacks of 4 and 2. The last case expects 4, so the
        // stacks are not added together. The number in a deed is not always the number filled:
        // three 死熊 from an ice block count as 1, but three 熏禽肉 count as 3.
        rules.Give("腐烂物", 4, durability: 1).Give("腐烂物", 2, durability: 2);
        (Action Deed, string Filled)[] cases =
        [
            (() => Profile.AchievementOnPlayerCardGet(CardChannel.Craft, "熏禽肉", 3), "CraftBacons:3"),
            (() => Profile.AchievementOnPlayerCardGet(CardChannel.Airdrop, "木头", 3), ""),
            (() => Profile.AchievementOnPlayerCardGet(CardChannel.IceBlock, "死熊", 3), "IceBlockReward:1 IceBlockRewardBear:1"),
            (() => Profile.AchievementOnPlayerCardGet(CardChannel.Digging, "死牡蛎", 3), "CraftBeachOyster:1"),
            (() => Profile.AchievementOnPlayerCardGet(CardChannel.Fishing, "死红点鲑", 2), "FishingFish:2"),
            (() => Profile.AchievementOnPlayerCardGet(CardChannel.Fishing, "海藻", 2), ""),
            (() => Profile.AchievementOnTodayCardMet("银鳕鱼"), "MeetSpecialSturgeon:1"),
            (() => Profile.AchievementOnTrapTriggered("死熊"), "HookBear:1 TrappedPrey:1"),
            (() => Profile.AchievementOnPreparation("鱼镖"), "PrepareWithBladder:1"),
            (() => Profile.AchievementOnCraftMatAndTag(CraftTag.EatRaw, "死豪猪"), "EatRawPig:1"),
            (() => Profile.AchievementOnCraftMatAndTag(CraftTag.ArsonFail, "树林"), "ArsonFail:1"),
            (() => Profile.AchievementOnCraftMatAndTag(CraftTag.ArsonSuc, "树林"), ""),
            (() => Profile.AchievementOnCraftMatAndTag(CraftTag.Rack, "木头"), "CraftRack:1"),
            (() => Profile.AchievementOnCraftRes("燃烧篝火", 2), "CraftCampFire:2"),
            (() => Profile.AchievementOnCraftResAndTag(CraftTag.Orb, "红薯种子", 2), "CraftSeedOrb:2"),
            (() => Profile.AchievementOnCraftResAndTag(CraftTag.OrbEtc, "死野兔", 2), "CraftOrbEtcAnimal:1"),
            (() => Profile.AchievementOnCraftResAndTag(CraftTag.OrbEtc, "木头", 2), ""),
            (() => Profile.AchievementOnCraftResAndTag(CraftTag.RockHunt, "死海豹", 2), "CraftRockHunt_Seal:1"),
            (() => Profile.AchievementOnGameOver(EventType.GameOverAlcohol), "GameOverAlcohol:1"),
            (() => Profile.AchievementOnGameOver(EventType.GameOverQuit), ""),
            (() => Profile.AchievementOnGameWinConditionCheck(ConditionType.Fett, 71), "GameWinFett:71"),
            (() => Profile.AchievementOnGameWinAndFoxStatus(new() { IsFat = true }, FoxStatus.Accompanying), "GameWinWithFatFox:1"),
            (() => Profile.AchievementOnGameWinAndFoxStatus(new(), FoxStatus.Gone), ""),
            (Profile.AchievementOnGameWinAndHoldCards, "GameWinWithRot:4"),
        ];

        Assert.All(cases, test =>
        {
            // Every deed starts from zero, so anything it fills beyond its own achievements shows
            // in the text.
            rules.Save.PublicModel.Achievements.ToList().ForEach(record => record.Val = 0);
            test.Deed();
            var filled = rules.Save.PublicModel.Achievements.Where(record => record.Val != 0);
            // The ids start at 1 and the names at 0, hence the subtraction; sorting makes the
            // order of the filled records irrelevant.
            Assert.Equal(test.Filled, string.Join(' ', filled.Select(record => $"{types[record.SettingId - 1]}:{record.Val}").Order()));
        });
    }
}
