/*
 * Boots the game from nothing and follows it to the title, the tutorial or a notice that offers a
 * retry. To make a boot fail, a test spoils the package path, the disk or the tables in
 * beforeBoot, which has to happen before loading starts. It then removes the cause and taps
 * btn_confirm, so the same boot goes on without a restart. Errors logged on the way are claimed
 * with ExpectError or IgnoreErrors.
 */
namespace Campfire.Game.Tests;

public sealed class BootTests
{
    private const string RetryNotice = "资源加载失败，请重试";
    private const string FullNotice = "存储空间不足，游戏文件无法复制，请清理空间后重试";

    [Fact]
    public void AFirstStartGoesFromLoadingThroughTheTitleToTheTutorial()
    {
        using var game = new TestGame();
        Assert.True(game.Shows("初始化游戏中...") && game.Shows("当前版本：5.0.0"));

        game.WaitUntil(() => game.CanTap("btn_login"));
        game.ExpectError(TestGame.FirstStartError);
        // Kept to show below that the effect panel outlives the change of scene and is not built
        // anew.
        var effects = game.Find<ScreenEffectPanel>();
        game.Tap("btn_login").Wait(0.3f).Tap("btn_confirm").WaitForGamePlay();

        Assert.True(game.IsOpen<MainPanel_NewGuide>());
        Assert.False(game.IsOpen<MainMenuPanel>());
        Assert.Same(effects, game.Find<ScreenEffectPanel>());
        Assert.Equal(90, App.TargetFrameRate);
    }

    [Fact]
    public void ASecondSceneLoadDuringOneIsIgnored()
    {
        using var game = TestGame.AtLogin();
        game.Find<StoreLoginPanel>().SetActive(false);
        StateServices.Profile.Novice.GuidingIsDone = true;

        GameManager.Instance.LoadScene(GameScene.GamePlay);
        // Comes before any frame has passed, so the first load is still under way. If it counted,
        // the main menu would be the active scene.
        GameManager.Instance.LoadScene(GameScene.MainMenu);
        game.Wait(3).IgnoreErrors();

        Assert.Equal((int)GameScene.GamePlay, Scenes.ActiveIndex);
        Assert.False(game.IsOpen<MainMenuPanel>());
    }

    [Fact]
    public void MissingFilesOfferARetryUntilTheyAreThere()
    {
        var package = AppContext.BaseDirectory;
        using var game = new TestGame(beforeBoot: game => App.PackagePath = Path.Combine(game.DataFolder, "nowhere"));

        game.WaitUntil(() => game.Shows(RetryNotice));
        // The folder is still missing at this tap, so the retry has to fail and offer the notice
        // again. The path is put right only before the next tap.
        game.Tap("btn_confirm").WaitUntil(() => game.Shows(RetryNotice));
        App.PackagePath = package;
        game.Tap("btn_confirm").WaitUntil(game.IsOpen<MainMenuPanel>);

        // How many errors the failed tries log is left open; there just has to be one.
        Assert.NotEqual(0, game.IgnoreErrors());
    }

    [Fact]
    public void AFirstStartOnAFullDiskSaysSoAndARetryWithRoomGoesOn()
    {
        // The copy of the main bundle is drafted into a device that is always full.
        using var game = new TestGame(beforeBoot: game =>
        {
            var draft = Path.Combine(game.DataFolder, "AB", "AB.tmp");
            Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
            // On Linux, /dev/full fails every write for lack of space. Linking the draft's name to
            // it makes the copy fail as on a full disk, so the test needs a system with that
            // device.
            File.CreateSymbolicLink(draft, "/dev/full");
        });

        game.WaitUntil(() => game.Shows(FullNotice));
        // A full disk has its own notice and must not be reported as a plain loading failure.
        Assert.False(game.Shows(RetryNotice));
        game.ExpectError("游戏文件复制失败：AB/AB");

        // The failed draft is dropped, and the full device with it, as though the player had cleared some room.
        game.Tap("btn_confirm").WaitUntil(() => game.CanTap("btn_login"));
        game.ExpectError("AB文件对应路径不存在！");
        game.ExpectError(TestGame.FirstStartError);
    }

    [Fact]
    public void ADamagedTableOffersARetry()
    {
        var damaged = true;
        var shipped = TestTables.Shipped();
        // The reader looks at damaged on each call, so clearing the variable later mends the
        // tables without installing another reader.
        using var game = new TestGame(beforeBoot: _ => RofUtils.ReadTable = name => damaged ? [1, 2, 3] : shipped.Read(name));

        game.WaitUntil(() => game.Shows(RetryNotice));
        game.ExpectError("Rof");
        damaged = false;
        game.Tap("btn_confirm").WaitUntil(() => game.CanTap("btn_login"));

        game.ExpectError(TestGame.FirstStartError);
        Assert.NotEmpty(StateServices.Tables.RofCardTable.Rows);
    }
}
