/*
 * Pins down how stream rewards are claimed, using small tables built by Rewards. A test sets the
 * popularity, calls StreamRewards.Claim and then reads what was paid, saved and shown. Progress
 * lives in StreamTargetIndex, which moves past a row once it is dealt with, even if the row paid
 * nothing.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class StreamRewardsTests
{
    [Fact]
    public void RewardsArePaidInOrderEachOnceAndEachAsOneSave()
    {
        using var game = Rewards("200; Collection; 古钱币:1", "300; Airdrop; 1").With("RofAirdropCard", "name; index", "木头; 1").Run();
        Role.Stream.PopularityVal = 199;
        Assert.Null(StreamRewards.Claim());

        Role.Stream.PopularityVal = 300;
        var saves = game.Screens.Saves;
        Assert.Equal("古钱币", TestRules.Describe(StreamRewards.Claim(), StreamRewards.Claim(), StreamRewards.Claim()));

        // Three claims make two saves, one for each row; the third finds no row left and shows the
        // banner that the claim at 199 had shown.
        Assert.Equal((2, 1), (game.Screens.Saves - saves, game.Screens.AirdropOffers));
        Assert.Equal(["当前人气还不够哦~", "当前人气还不够哦~"], game.Screens.Banners);
        game.Restart();
        Assert.Equal(("古钱币", "木头", 2), (game.Knapsack, TestRules.Describe(Repository.AirDropCards), Role.Stream.StreamTargetIndex));
    }

    [Fact]
    public void AGiftThatIsNoCardIsLoggedAndPaysNothing()
    {
        using var game = Rewards("1; Collection; 不存在:1").Run();

        Assert.Null(StreamRewards.Claim());

        game.ExpectError("不存在,StreamReward");
        Assert.Equal((0, 1), (Repository.PlayerKnapsackCards.Count, Role.Stream.StreamTargetIndex));
    }

    private static TestTables Rewards(params string[] rows) =>
        RuleTables.World().With("RofStreamReward", "targetPopularity; rewardType; rewardParam", rows);
}
