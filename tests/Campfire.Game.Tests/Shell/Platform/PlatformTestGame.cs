namespace Campfire.Game.Tests;

/// <summary>Steps that the tests of the platform services have in common.</summary>
internal static class PlatformTestGame
{
    public static ISdkTool Store => SdkManager.Instance.ToolHandler;

    /// <summary>Logged in, with no screen open that could make requests of its own or cover a dialog.</summary>
    public static TestGame OnBareStage() => TestGame.LoggedIn().ClearScreens();

    extension(TestGame game)
    {
        public TestGame ClearScreens()
        {
            GameManager.Instance.ClearEveryThing();
            return game.Wait(0.1f);
        }

        public TestGame WaitFor(string text)
        {
            game.WaitUntil(() => game.Shows(text) && !game.IsOpen<LoadingPanel>(), seconds: 20, $"\"{text}\" shows");
            return game.Wait(0.2f);
        }

        /// <summary>Types over the text of the topmost field.</summary>
        public TestGame Enter(string text)
        {
            var field = game.Find<TextField>();
            field.Text = "";
            game.Tap(field.Node).Type(text);
            return game;
        }

        /// <summary>Gives the game these settings, and a browser that only notes what it is asked to open.</summary>
        public void UseLinks(GameSettings settings, List<string> opened)
        {
            BackendConnection.Open(settings, () => game.Backend);
            App.UrlOpener = link =>
            {
                opened.Add(link.AbsoluteUri);
                return true;
            };
        }

        public TestGame SignUp(string nickname)
        {
            game.WaitFor("登录").Tap("登录").WaitFor("主播昵称").Type(nickname);
            return game.Tap("确定");
        }
    }
}
