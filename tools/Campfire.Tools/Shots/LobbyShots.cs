/*
 * Photographs the ranking lobby with bots, with a real result, with a crowd of rivals and offline,
 * and the achievements before the network goes. One TestGame serves for all of it, and steps leave
 * their marks on the profile and the boards, so the order matters. After a change, ReopenLobby
 * brings the new state to the screen.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>The lobby with bot boards, with real ones and with no network, and the achievements.</summary>
public sealed class LobbyShots : IShotSet
{
    public void Take(ShotFolder shots)
    {
        using var game = TestGame.InLobby(arrange: () => TestGame.StandOnBotBoard(9));
        shots.Save(game, nameof(RankerPanel));

        game.Wheel(Stage.Bounds.Center, 1);
        game.Tap("btn_jumpToPlayer").Wait(0.5f);
        shots.Save(game, "RankerPanel_Player");

        // Takes the first figure with a point that a tap can reach, as others may be covered or
        // out of view; First throws if there is none.
        game.Tap(game.All<RankerSkeletonView>().First(slot => TestStage.ReachablePoint(slot.Node) is not null).Node).Wait(0.3f);
        shots.Save(game, nameof(RankerInfoPanel));
        game.Tap("btn_close");

        ShootRealBoards(game, shots);
        ShootAchievements(game, shots);

        // Comes last because nothing here switches the network on again.
        App.IsOnline = false;
        shots.Save(game.ReopenLobby().Settle(), "RankerPanel_Offline");
    }

    private static void ShootRealBoards(TestGame game, ShotFolder shots)
    {
        Profile.IsPureNewPlayer = false;
        PublicProxy.NewVersionRecommended = true;
        var today = CoreTimeUtil.ToSharpAtMidnightTimeStamp13(GameUpdateManager.Instance.ViewTimeStamp);
        Profile.SetPlayerToRank(22, EventType.GameOverStarve, 40, today);
        game.Settle().Tap("btn_confirm");
        shots.Save(game.ReopenLobby().Settle(), "RankerPanel_Real");

        AddCrowd(game);
        shots.Save(game.ReopenLobby().Settle(), "RankerPanel_Crowded");
    }

    private static void AddCrowd(TestGame game)
    {
        // Names are separated by bars within a row, and Distinct keeps a name shared by several
        // rows from being added twice.
        var names = Tables.RofBotRankerTable.Rows.SelectMany(row => row.namesAI.Split('|')).Distinct();
        var bands = Tables.RofRankDayTable.Rows;
        foreach (var (index, name) in names.Index())
        {
            // Suits count from 1 and start over at the end of the table: with 12 suits, index 12
            // wears suit 1 again.
            var suit = 1 + (index % Tables.RofRoleSkinTable.Rows.Count);
            // Neighbours share a band, as index / 2 gives 0, 0, 1, 1. The look repeats the suit in
            // four two-digit groups: suit 3 gives 30303030000 + 100 = 30303030100.
            game.AddRival(name, bands[index / 2 % bands.Count].dayLeft, look: (suit * 1_01_01_01_00_00d) + 1_00);
        }

        // Drops rankings cached before the crowd was added, so that the reopened lobby doesn't
        // show them.
        Profile.Record.RankRecord.CachedRankerInfo.Clear();
    }

    private static void ShootAchievements(TestGame game, ShotFolder shots)
    {
        shots.Save(game.Tap("btn_achievement").Settle(), "AchievementPanel_Empty");
        game.Tap("btn_back");

        // Finishing 75 and claiming 72 leaves three rewards open, so btn_reward has something to
        // collect.
        game.FinishAchievements(75, claimed: 72);
        game.Tap("btn_achievement").Settle().Tap("btn_reward").Wait(2);
        shots.Save(game, nameof(AchievementPanel));
        game.Tap("btn_back");
    }
}
