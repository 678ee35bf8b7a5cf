/*
 * Follows the links on the settings page to other panels, dialogs and the browser, and checks the
 * way back. OpenSettings brings a game to that page, and btn_restart serves as its marker: if it
 * can be tapped, the settings are in front, and if not, something covers them.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class SettingsLinksTests
{
    [Theory]
    [InlineData("btn_customSkin", nameof(SkinCustomPanel), "btn_back")]
    [InlineData("btn_openAchievement", nameof(AchievementPanel), "btn_back")]
    [InlineData("btn_openVerifyCodePanel", nameof(CodeVerifyPanel), "btn_close")]
    public void ALinkOpensItsPageAndClosingThatLeadsBackToTheSettings(string link, string page, string wayBack)
    {
        using var game = OpenSettings(TestGame.InRun()).Tap(link).Settle();
        // The page comes in as a type name, so open panels are matched by the name of their
        // runtime type.
        var opened = Assert.Single(game.All<UIBase>(), panel => panel.GetType().Name == page);
        Assert.False(game.CanTap("btn_restart"));

        // The button is sought beneath the opened page because names such as btn_close also occur
        // on other panels.
        game.Tap(opened.Node.Descendants().First(node => node.Name == wayBack)).Settle();
        Assert.True(game.CanTap("btn_restart"));
    }

    [Fact]
    public void AVisitToTheLeaderboardsLeadsBackIntoTheRunWithTheBenchReturned()
    {
        using var game = OpenSettings(TestGame.InRun(day: 5, holding: ["斧头"]).TapCard("斧头")).Tap("btn_rank").Settle();
        Assert.True(game.IsOpen<RankerPanel>());

        game.Visit("btn_closeAndStartGame");
        // The axe lay on the bench when the leaderboard was opened; a count of exactly one shows
        // it was neither lost nor doubled.
        Assert.Equal((5, 1), (Role.DayIndex, game.CountOf("斧头")));
        // Coming back must not stack a second role view or chat on the first.
        Assert.Single(game.All<SurvivalRoleView>());
        Assert.Single(game.All<StreamChatPanel>());
        Assert.True(game.CanTap("btn_nextDay"));
    }

    [Fact]
    public void TheLogOpensOnlyAfterItsQuestion()
    {
        using var game = OpenSettings(TestGame.InRun());
        Assert.False(game.Tap("btn_openReport").Settle().Tap("取消").Settle().CanTap("btn_closeLog"));
        Assert.True(game.Tap("btn_openReport").Settle().Tap("确定").Tap("btn_closeLog").Settle().CanTap("btn_restart"));
    }

    [Fact]
    public void TheGroupAndTheUpdateOpenInTheBrowser()
    {
        using var game = TestGame.InRun();
        List<string> opened = [];
        // The key stored in the cloud object replaces {key}, which turns the template into the
        // address ending in campers.
        game.UseLinks(new GameSettings { UpdateUrl = "https://camp.example/new", ChatGroupUrl = "https://chat.example/{key}" }, opened);
        game.Backend.Service.CloudObjects.SetField("ChatGroupInfo", "AddChatGroupKey_Android", "campers");
        PublicProxy.NewVersionRecommended = true;

        OpenSettings(game).Tap("btn_joinChatGroup").Wait(0.2f).Tap("btn_gameUpdater").Settle().Tap("确定");

        Assert.Equal(["https://chat.example/campers", "https://camp.example/new"], opened);
    }

    private static TestGame OpenSettings(TestGame game) => game.Tap("btn_roleDetail").Settle().Tap("btn_checkSetting");
}
