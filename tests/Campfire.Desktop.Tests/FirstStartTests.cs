namespace Campfire.Desktop.Tests;

public sealed class FirstStartTests
{
    [WindowFact]
    public void TheExecutableBootsFromItsPackageAndANewPlayerLogsInWithTheMouse()
    {
        var (login, confirm) = FindButtons();
        using var window = new RealWindow(GameProcess.Game, []);
        window.WaitForColour(login, Palette.Ember);

        // Each click is repeated, as a player's would be, in case an overlay or an opening popup swallowed it.
        window.Process.WaitUntil(() =>
        {
            window.Click(login);
            window.Click(confirm);
            return window.Process.Log.Contains("登录成功");
        });

        Assert.Equal(0, window.Process.Quit());
        Assert.DoesNotContain(window.Process.Log.Split('\n'), line => line.Contains("Error:") && !line.Contains(TestGame.FirstStartError));
    }

    /// <summary>Asks the same game, without a display, for a spot on each button beside its label.</summary>
    private static (Vector2 Login, Vector2 Confirm) FindButtons()
    {
        using var game = TestGame.AtLogin();
        var login = SpotOn("btn_login");
        game.Tap("btn_login").Wait(1);
        return (login, SpotOn("btn_confirm"));

        static Vector2 SpotOn(string button)
        {
            var area = TestStage.ShownNodes().Last(node => node.Name == button).WorldRect;
            return area.Center + new Vector2(area.Width / 3, 0);
        }
    }
}
