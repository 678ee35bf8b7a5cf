/*
 * Exercises the role panel: its status page, the settings page, the clock and giving up a run.
 * Open taps the panel up from a running game, and most tests go on to the settings with
 * btn_checkSetting. Settings are checked both in memory through Profile and on disk through
 * OnDisk, or after a restart, because a value that merely looks right in memory could still be
 * lost on quitting.
 */
using System.Globalization;
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class RoleDetailPanelTests
{
    [Fact]
    public void TheStatusPageWeighsTheStreamerAndListsOnlyRunLongAuras()
    {
        using var game = Open(TestGame.InRun(holding: ["睡袋", "好运", "斧头"])).Wait(1);
        var panel = game.Find<RoleDetailPanel>().Node;
        // Three cards are held, but one alone may be listed: the sleeping bag, as the description
        // below confirms.
        Assert.Single(panel.GetAllInChildren<AuraCardView>());
        Assert.Equal(0, panel.Descendants().Single(node => node.Name == "trans_weightRotator").Rotation, 0.01f);

        game.Tap(game.Find<AuraCardView>().Node).Wait(0.1f);
        Assert.True(game.Shows(CardRow(TestRules.Kind("睡袋")).des));
    }

    [Fact]
    public void SettingsOutlastQuittingRightAfterThePanelCloses()
    {
        using var game = Open(TestGame.InRun()).Tap("btn_checkSetting");
        // The first slider is the music volume. A tap on its centre gives 0.5, while the untouched
        // effects volume stays at 1.
        var music = game.All<Slider>().First().Node.WorldRect;
        // The restart follows the closing directly, leaving no time for a delayed save to help.
        game.Tap(music.Center).Tap("btn_setChatBlock").Tap("btn_setAutoCraft").Tap("btn_close").Restart();

        var settings = Profile.GameSetting;
        Assert.Equal((0.5f, 1f, true, false), (settings.BgmVolume, settings.SeVolume, settings.BlockingChat, settings.IsAutoCrafting));
        Assert.True(Profile.RedPoints.GameSettingChecked);
    }

    [Fact]
    public void EachSettingIsOnDiskWhenItIsMadeAndADragIsWrittenWhenItIsLetGo()
    {
        using var game = Open(TestGame.InRun()).Tap("btn_checkSetting");
        game.Tap("btn_setChatBlock").Tap("btn_setAutoCraft");
        // Both switches must reach the disk while the panel is still open.
        game.WaitUntil(() => OnDisk(game) is { BlockingChat: true, IsAutoCrafting: false });

        var effects = game.All<Slider>().Last().Node.WorldRect;
        var (from, to) = (effects.Min + new Vector2(effects.Width * 0.1f, effects.Height / 2), effects.Center);
        // The drag is fed to Input by hand, from a tenth of the width to the middle in ten steps
        // with a frame each, so the state can be examined before the finger lifts.
        Input.ReportDown(from);
        foreach (var step in Enumerable.Range(1, 10))
        {
            Input.ReportMove(Vector2.Lerp(from, to, step / 10f));
            game.Step();
        }

        // In mid-drag the live value already follows the finger, while the file still holds the
        // old 1.
        Assert.Equal((0.5f, 1f), (Profile.GameSetting.SeVolume, OnDisk(game).SeVolume));
        Input.ReportUp(to);
        game.Step();
        game.WaitUntil(() => OnDisk(game).SeVolume == 0.5f);

        game.Restart();
        var settings = Profile.GameSetting;
        Assert.Equal((0.5f, true, false), (settings.SeVolume, settings.BlockingChat, settings.IsAutoCrafting));
    }

    [Fact]
    public void TheClockShowsBeijingTimeWithAndWithoutNetworkTime()
    {
        using var stage = new TestStage();
        var (loop, now) = (GameUpdateManager.Instance, stage.DeviceClock.GetUtcNow());
        var beijing = now.UtcDateTime.AddHours(8);
        Assert.Equal(beijing, loop.ViewTimeInBeijing, TimeSpan.FromSeconds(1));

        // The network time equals the device time here, so both sources must give the same clock,
        // eight hours ahead of UTC.
        loop.SetOnlineTimeStamp(now.ToUnixTimeMilliseconds());
        Assert.Equal(beijing, loop.ViewTimeInBeijing, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void TheSettingsPageRunsItsClockAndHidesWhatTheCloudSwitchedOff()
    {
        using var game = TestGame.InRun();
        // The block is set before the panel opens, so the page is built with the leaderboard
        // already switched off.
        Profile.FunctionBlock.BlockRank = true;
        Open(game).Tap("btn_checkSetting").Wait(2).Step(2);
        Assert.True(game.Shows(GameUpdateManager.Instance.ViewTimeInBeijing.ToString("H:mm:ss", CultureInfo.InvariantCulture)));
        Assert.Equal((false, false, true), (game.CanTap("btn_rank"), game.CanTap("btn_gameUpdater"), game.CanTap("btn_openReport")));
    }

    [Fact]
    public void GivingUpAsksFirstAndLeavesTheUploadItsDialog()
    {
        using var game = Open(TestGame.InRun(day: 12, arrange: () => SaveDataModel.Instance.saveData!.PublicModel.IsPureNewPlayer = false));
        // Declining must leave the run alive; only the second round, with 确定, ends it.
        game.Tap("btn_checkSetting").Tap("btn_restart").Settle().Tap("取消");
        Assert.True(Role.IsInSurvival);

        game.Tap("btn_restart").Settle().Tap("确定").WaitFor("排行榜上传成功");
        Assert.False(Role.IsInSurvival || game.IsOpen<MainPanel>());
        Assert.Equal((int)EventType.GameOverQuit, Profile.Record.RankRecord.RecentUploadReason);
    }

    [Fact]
    public void GivingUpInTheEndlessModeIsAWinThatBringsHomeTheTreasureInHandToo()
    {
        // Tapping the pearl moves it from the knapsack to the bench, the place where it could be
        // overlooked when the run is settled.
        using var game = Open(TestGame.InRun(day: 31, holding: ["珍珠"]).TapCard("珍珠"));
        Assert.False(Repository.CraftingKnapsackIsEmpty);

        game.Tap("btn_checkSetting").Tap("btn_restart").Settle().Tap("确定");
        Assert.True(game.IsOpen<GameWinPanel>());
        Assert.Equal(TestRules.Kind("珍珠"), Assert.Single(Repository.Treasure.PlayerCollections).SettingId);
    }

    private static TestGame Open(TestGame game) => game.Tap("btn_roleDetail").Settle();

    /// <summary>
    /// Parses the main copy of the save file afresh on each call, so it reports what was really
    /// written and not what Profile holds.
    /// </summary>
    private static GameSettingData OnDisk(TestGame game) => SaveData.Parser
        .ParseFrom(new SaveFile(Path.Combine(game.DataFolder, "NewArchives", "SaveDataModel")).Read(SaveCopy.Main)).PublicModel.GameSt;
}
