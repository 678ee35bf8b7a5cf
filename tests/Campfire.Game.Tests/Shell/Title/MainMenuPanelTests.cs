/*
 * Boots the game against a test backend and checks what the title screen lets through: the version
 * gate, the forced notice, the retry after a failed version answer and the start button. Version
 * fields have to be set in beforeBoot, because the gate reads them during the start. Faults on
 * single requests are injected with a FlakyLine after the game exists, and mending it lets the
 * start go on.
 */
namespace Campfire.Game.Tests;

public sealed class MainMenuPanelTests
{
    private const string TooOld = "当前游戏版本过低";

    /// <summary>
    /// A forced version blocks what is lower: 1.2 is below 1.2.1. A ban needs the exact text, so
    /// 1.2 passes a list that holds 1.2.0, and the text null forces nothing.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "ForceToVersion", "1.3", true)]
    [InlineData("1.2", "ForceToVersion", "1.2.1", true)]
    [InlineData("1.2.0", "ForceToVersion", "null", false)]
    [InlineData("1.2.1", "BanVersions", "1.2.0|1.2.1", true)]
    [InlineData("1.2", "BanVersions", "1.2.0|1.2.1", false)]
    public void TheGateBlocksOldAndBannedVersionsBeforeTheSaveIsTouched(string version, string field, string value, bool isBlocked)
    {
        using var game = new TestGame(beforeBoot: game =>
        {
            App.Version = version;
            game.Backend.Service.CloudObjects.SetField("GameVersion", field, value);
            game.Backend.Service.CloudObjects.SetField("GameVersion", "RecommendVersion", "2.0");
            game.Backend.Service.CloudObjects.SetField("GameVersion", "RecommendContentIntro", "新的狐狸");
        });

        game.WaitFor(isBlocked ? TooOld : "登录").IgnoreErrors(TestGame.FirstStartError);
        // Pending writes must land before the folder is searched, or a save file could be missed.
        SaveFile.AwaitWrites();

        Assert.Equal(isBlocked, game.Shows(TooOld));
        Assert.Equal(!isBlocked, Directory.EnumerateFiles(game.DataFolder, "SaveDataModel", SearchOption.AllDirectories).Any());
        // The recommendation is published in the blocked cases too.
        Assert.Equal((true, "新的狐狸"), (PublicProxy.NewVersionRecommended, PublicProxy.NewVersionContentIntro));
    }

    [Fact]
    public void TheForcedNoticeOpensTheStorePageAndStays()
    {
        var opened = new List<string>();
        using var game = new TestGame(beforeBoot: game =>
        {
            // Banning the running version forces the notice whatever that version is.
            game.Backend.Service.CloudObjects.SetField("GameVersion", "BanVersions", App.Version);
            game.UseLinks(new GameSettings { StorePageUrl = "https://store.example/app" }, opened);
        });

        game.WaitFor(TooOld).Tap("btn_confirm").Wait(1);

        Assert.Equal(["https://store.example/app?app_id=100001&source=outer"], opened);
        // Confirming opens the page but must not close the notice, or the player could go on.
        Assert.True(game.Shows(TooOld));
    }

    [Theory]
    [MemberData(nameof(FlakyLine.Faults), MemberType = typeof(FlakyLine))]
    public void WithoutAVersionAnswerTheTitleOffersARetry(LineFault fault)
    {
        using var game = new TestGame();
        var line = FlakyLine.Install(game);
        line.Spoil(fault, "/cloud/GameVersion");
        game.WaitFor("没有获取到游戏版本信息:服务器没有正常回应").ExpectError("GameVersion");

        line.Mend();

        game.Tap("确定").WaitFor("登录").ExpectError(TestGame.FirstStartError);
    }

    [Theory]
    [InlineData("/cloud/GameVersion")]
    [InlineData("/me")]
    [InlineData("/me/real-name")]
    public void TheStartButtonCannotSkipAStepThatIsUnderWay(string pending)
    {
        using var game = TestGame.LoggedIn();
        var line = FlakyLine.Install(game.Relaunch());
        line.Spoil(LineFault.Silent, pending);

        game.Wait(2).Tap("btn_start").Wait(2);

        // The pending request is silent, so the tap must leave the scene unchanged; once the line
        // is mended the game has to get through without another tap.
        Assert.Equal((int)GameScene.MainMenu, Scenes.ActiveIndex);
        line.Mend();
        game.WaitForGamePlay();
    }
}
