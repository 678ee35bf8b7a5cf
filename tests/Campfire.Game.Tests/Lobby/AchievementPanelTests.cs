/*
 * Plays the achievement panel in a full test game: claiming rewards, scrolling the list and
 * receiving the suit. Each test prepares finished and claimed achievements, opens the panel
 * through Open, and checks both what is shown and what the profile holds. Restart followed by Open
 * shows whether a claim was saved.
 */
using static Campfire.Game.StateServices;
using static Campfire.Game.Tests.SkinTestGame;

namespace Campfire.Game.Tests;

public sealed class AchievementPanelTests
{
    [Fact]
    public void ARewardComesFirstAndIsPaidOnceDespiteADoubleClickAndQuitting()
    {
        using var game = TestGame.InLobby().FinishAchievements(3, claimed: 2);
        // Three are finished and two claimed, so index 2 is the only reward waiting.
        var row = Tables.RofAchievementTable.Rows[2];
        // The expected balance is taken before the click, so a second payment from the double
        // click or after the restart would show.
        var paid = Coins + row.reward;
        var first = Open(game).All<AchievementView>().First().Node;
        Assert.Same(game.Tile<AchievementView>(row.name), first);
        Assert.False(game.Shows("已领取"));

        Assert.True(game.DoubleClick(first.Child("btn_reward")).Shows("已领取"));
        Assert.Equal(paid, Coins);

        Assert.False(Open(game.Restart()).CanTap("btn_reward"));
        Assert.Equal(paid, Coins);
    }

    [Fact]
    public void TheListHoldsOnlyTheRowsInViewAndEndsWithTheClaimedOnes()
    {
        using var game = TestGame.InLobby().FinishAchievements(1, claimed: 1);

        Open(game).Wheel(Stage.Bounds.Center, 1000);

        var rows = game.Wait(1).All<AchievementView>().ToList();
        // The upper bound shows that rows outside the view are not built; the claimed row must be
        // the last one after scrolling to the end.
        Assert.InRange(rows.Count, 5, 12);
        Assert.Same(game.Tile<AchievementView>(Tables.RofAchievementTable.Rows[0].name), rows[^1].Node);
    }

    [Fact]
    public void TheSuitTakesSeventyAchievementsAndIsGivenOnce()
    {
        using var game = TestGame.InLobby().FinishAchievements(69);
        Assert.False(Open(game).CanTap("领取套装"));

        // The panel is closed before the 70th achievement is finished and then opened again, so it
        // is built from the new count.
        Open(game.Tap("btn_back").FinishAchievements(70)).Tap("领取套装");
        Assert.True(game.IsOpen<NewSkinRewardPanel>());

        Assert.False(Open(game.Restart()).CanTap("领取套装"));
        Assert.True(Profile.IsRoleSkinPurchased(CommonConstant.RoleSkinAndTitle_Achievement, RoleSkinPartialType.None));
    }

    private static TestGame Open(TestGame game) => game.Visit("成就");
}
