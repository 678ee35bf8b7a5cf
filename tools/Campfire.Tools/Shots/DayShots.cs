/*
 * Photographs a game from its preparation through a night to its losses and its win. Each part
 * starts its own TestGame, forces the state it needs through the shared services, opens a panel or
 * ends the run, and waits for the moment to show. Taps lead from one picture's screen to the next,
 * so steps within a part can't be reordered.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;
using EventType = Campfire.Game.EventType;

namespace Campfire.Tools;

/// <summary>The preparation, the nights, the endings and the summary.</summary>
public sealed class DayShots : IShotSet
{
    private static UIManager UI => UIManager.Instance;

    public void Take(ShotFolder shots)
    {
        TakePreparation(shots);
        TakeNights(shots);
        TakeLosses(shots);
        TakeWin(shots);
    }

    private static void TakePreparation(ShotFolder shots)
    {
        using var game = TestGame.InLobby();
        UI.ClearAll();
        // Calls the handler for the closing of the rank panel directly, since ClearAll has just
        // swept the lobby; the preparation panel is what gets photographed next.
        UI.OnRankPanelClose();
        shots.Save(game.Settle(), nameof(PreparePanel));
        shots.Save(game.Tap("弹弓").Wait(0.3f), nameof(PreparePanel) + "_tip");
        shots.Save(game.Tap("耙子").Wait(0.3f), nameof(PreparePanel) + "_tipOverTools");
        shots.Save(game.Tap("btn_startGame").Wait(1.2f), nameof(NewDayComingPanel) + "_opening");
    }

    private static void TakeNights(ShotFolder shots)
    {
        using var game = TestGame.InRun(day: 15, arrange: () => Profile.IsPureNewPlayer = false);
        SaveDataModel.RepositoryProxy.CampArea.CampFire.Set(Generator.NewCard(CardNames.BurningFire, CardPackageType.Player));
        Role.FixCondition(ConditionType.Calorie, -80);
        // The days passed agree with the run's day 15. No tap follows: the autumn win panel is
        // photographed three seconds after the night.
        UI.OpenUI<NewDayComingPanel>(UIParentType.HintPanel, 15, 16);
        shots.Save(game.Wait(0.55f), nameof(NewDayComingPanel) + "_winter");
        shots.Save(game.Wait(3), nameof(GameAutumnWinPanel));
    }

    private static void TakeLosses(ShotFolder shots)
    {
        using var game = TestGame.InRun(day: 12);
        Role.GameOver(EventType.GameOverStarve, 12);
        shots.Save(game.Wait(6), nameof(GameOverPanel));
        shots.Save(game.Tap("btn_summary").Settle(), nameof(SummaryPanel) + "_empty");
        // Ends the same run once more, with another cause and a later day, so the winter picture
        // needs no run of its own.
        Role.GameOver(EventType.GameOverFox, 28);
        shots.Save(game.Settle(), nameof(GameOverPanel) + "_winter");
    }

    private static void TakeWin(ShotFolder shots)
    {
        using var game =
            TestGame.InRun(day: 31, holding: ["古钱币", "古钱币", "三叶虫化石", "帅哥量产剪", "陨石", "4090显卡", "夏为五折叠", "猿石", "光刻机", "无限手套"]);
        // Popularity and gift records are filled in before the win panel opens, so that it and the
        // summary behind it can draw on them.
        Role.Stream.PopularityVal = 123_456_789;
        Profile.Record.AirdropDayIndexLocker.AddRange([3, 11, 24]);
        Profile.Record.AirdopChosenCards.AddRange(
            new[] { "磨刀石", "屠夫围裙", "海螺号角" }.Select(name => Generator.NewCard(name, CardPackageType.Player)));
        UI.OpenUI<GameWinPanel>(UIParentType.HintPanel);
        shots.Save(game.Settle().Wait(15), nameof(GameWinPanel));
        shots.Save(game.Tap("btn_summary").Settle(), nameof(SummaryPanel));
    }
}
