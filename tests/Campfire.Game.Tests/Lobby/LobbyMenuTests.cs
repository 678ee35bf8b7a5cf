/*
 * Checks the lobby's menu, its start button and the welcome gift by tapping them as a player
 * would. Double clicks test that a second tap neither opens a page twice nor falls through to the
 * page that has just opened.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class LobbyMenuTests
{
    [Theory]
    [InlineData("btn_mtxShop", typeof(SkinShopPanel))]
    [InlineData("btn_customSkin", typeof(SkinCustomPanel))]
    [InlineData("btn_achievement", typeof(AchievementPanel))]
    [InlineData("btn_openCollections", typeof(TreasureCollectionPanel))]
    [InlineData("btn_cardBook", typeof(CardBookPanel))]
    public void AMenuButtonOpensItsPageOnceAndLosesItsRedPoint(string name, Type page)
    {
        using var game = TestGame.InLobby().FinishAchievements(1);
        // All the flags are raised for each case, together with a finished achievement, so that
        // whichever button is tested has a red point to lose.
        Profile.CurSkinData.NewSkinPurchasedRedpoint = Repository.Treasure.NewCollectionAdded = Profile.Record.NewCardAccessed = true;
        var button = game.ReopenLobby().Settle().Find<RankerPanel>().Node.Child(name);
        // Found by prefix and kept as a node, so that the same red point can be checked after the
        // page has closed.
        var redPoint = button.Children.Single(node => node.Name.StartsWith("obj_redpoint", StringComparison.Ordinal));
        Assert.True(redPoint.ActiveSelf);

        Assert.Single(game.DoubleClick(button).All<UIBase>(), page.IsInstanceOfType);
        Assert.False(game.CanTap("开始冒险"));

        Assert.True(game.Tap("btn_back").Settle().CanTap("开始冒险"));
        Assert.False(redPoint.ActiveSelf);
    }

    [Fact]
    public void ADoubleClickOnStartDoesNotSkipThePreparation()
    {
        using var game = TestGame.InLobby();

        game.DoubleClick(game.Find<RankerPanel>().Node.Child("btn_closeAndStartGame"));

        Assert.True(game.CanTap("btn_startGame"));
        Assert.False(Role.IsInSurvival);
    }

    [Fact]
    public void TheWelcomeSuitIsGivenOnce()
    {
        // With the guide done, the login leads on to the gift.
        using var game = TestGame.LoggedIn(arrange: () => Profile.Novice.GuidingIsDone = true);
        Assert.True(game.IsOpen<NewSkinRewardPanel>());

        Assert.False(game.Restart().IsOpen<NewSkinRewardPanel>());
        Assert.True(Profile.IsRoleSkinPurchased(CommonConstant.RoleSkinAndTitle_Male, RoleSkinPartialType.None));
    }
}
