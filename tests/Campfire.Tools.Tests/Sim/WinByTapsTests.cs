/*
 * Plays seeded runs with a bot until every wanted event has turned up in the shared set, then
 * asserts that none is missing. Each run goes by taps from the lobby into the preparation, then
 * alternates a day played by the bot with a night slept by the streamer. PlayARun itself adds
 * "win"; the other entries come through TapHands, which is given the same set.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Tools.Tests;

/// <summary>A bot chooses the moves, and every one is made by real taps on the shipped content.</summary>
public sealed class WinByTapsTests
{
    private const int MostRuns = 12;

    [Fact]
    public void APlayerWinsFromPreparationToTheSummaryAndMeetsEverythingOnTheWay()
    {
        string[] wanted = ["win", CardNames.HungryFox, "trade", "catch", "harvest", "airdrop", "safe box"];
        var met = new HashSet<string>();

        for (var seed = 1; seed <= MostRuns && !met.IsSupersetOf(wanted); seed++)
        {
            PlayARun(seed, met);
        }

        Assert.Empty(wanted.Except(met));
    }

    private static void PlayARun(int seed, HashSet<string> met)
    {
        using var game = TestGame.InLobby(seed);
        game.Tap("btn_closeAndStartGame").Settle().Tap("btn_startGame");
        var book = new RecipeBook();
        var streamer = new Streamer(book, new TapHands(game, met), diary: null);
        var bot = new ThinkingBot(book, streamer, Style.Of(Strategy.Sensible)!);

        streamer.Sleep(toTheDay: 1);
        while (streamer.IsInRun && streamer.Day <= RoleProxy.ChallengeDays)
        {
            bot.PlayDay();
            streamer.Sleep(streamer.Day + 1);
        }

        // A run that ended early is no failure here: it only leaves "win" out, and a later seed
        // has to supply it.
        if (streamer.IsInRun)
        {
            met.Add("win");
            game.Tap("立刻结算").Settle();
            Assert.True(game.IsOpen<GameWinPanel>() && !Role.IsInSurvival);
            Assert.True(game.Tap("btn_summary").Settle().Shows("生存:31天"));
            Assert.NotEmpty(StateServices.Repository.Treasure.PlayerCollections);
        }
    }
}
