using ProtoBuf;

namespace Campfire.Desktop.Tests;

public sealed class FirstStartTests
{
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.5);

    [WindowFact]
    public void ANewPlayerLogsInSkipsTheTutorialStartsARunCraftsAndSleepsWithTheMouse()
    {
        var spots = Rehearse();
        using var window = new RealWindow(GameProcess.Game, []);
        var savePath = Path.Combine(window.Process.DataFolder, PathConstant.SaveParentPath, PathConstant.SaveDataModelFileName);
        SaveData Save() => SaveData.Parser.ParseFrom(File.ReadAllBytes(savePath));

        // The clicks are repeated, as a player's would be, in case an overlay or an opening popup swallowed one.
        void ClickUntil(Vector2[] clicks, Func<bool> isDone) => window.Process.WaitUntil(() => clicks.Any(click =>
        {
            window.Click(click);
            Thread.Sleep(BetweenClicks);
            return isDone();
        }));

        window.WaitForColour(spots.Login[0], Palette.Ember);
        ClickUntil(spots.Login, () => window.Process.Log.Contains("登录成功"));
        ClickUntil(spots.Skip, () => Save().PublicModel.Novice.GuidingIsDone);
        ClickUntil(spots.Start, () => Save().RoleModel.IsInServival);
        ClickUntil(spots.Craft, () => Save().RepositoryModel.PlayerCards.Any(card => card.SettingId == spots.Pebble));
        ClickUntil(spots.Sleep, () => Save().RoleModel.DayIndex > 1);

        Assert.Equal(0, window.Process.Quit());
        Assert.DoesNotContain(
            window.Process.Log.Split('\n'), line => line.Contains("Error:") && !line.Contains(TestGame.FirstStartError));
    }

    /// <summary>Plays the same moves without a display, to learn a spot on each control beside its label.</summary>
    private static (Vector2[] Login, Vector2[] Skip, Vector2[] Start, Vector2[] Craft, Vector2[] Sleep, int Pebble) Rehearse()
    {
        using var game = TestGame.AtLogin();
        Vector2[] Tap(params string[] controls) => [.. controls.Select(control =>
        {
            game.WaitUntil(() => game.DismissGifts().DismissNotices().CanTap(control));
            var area = TestStage.FindTappable(control)!.WorldRect;
            game.Tap(control).Wait(1);
            return area.Center + new Vector2(area.Width / 3, 0);
        })];

        // Changing area clears the bench, whatever a stray click may have put there.
        return (
            Tap("btn_login", "btn_confirm"),
            Tap("btn_skipGuide", "btn_confirm"),
            Tap("btn_closeAndStartGame", "btn_startGame"),
            Tap("森林", CardNames.RockPile, "btn_craft"),
            Tap("营地", "森林", "btn_nextDay", "btn_confirm"),
            TestRules.Kind(CardNames.Pebble));
    }
}
