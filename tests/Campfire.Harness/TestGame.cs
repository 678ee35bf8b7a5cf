using Campfire.Backend;
using static Campfire.Game.StateServices;

namespace Campfire.Harness;

/// <summary>The real game on the embedded backend, with no display. A test plays it as a player would.</summary>
public sealed partial class TestGame : TestStage
{
    /// <summary>The one error line that a first start is meant to log.</summary>
    public const string FirstStartError = "未获取到登录信息：";

    private readonly Action<TestGame>? _beforeBoot;
    private HttpClient? _http;
    private int _seed;

    /// <summary>Starts the process; no frame has run yet.</summary>
    /// <param name="beforeBoot">Runs at every start, to change the settings, the backend, the tables or the version.</param>
    public TestGame(int seed = 1, Action<TestGame>? beforeBoot = null)
        : base(seed)
    {
        (_seed, _beforeBoot) = (seed, beforeBoot);
        Launch();
    }

    public EmbeddedBackend Backend { get; private set; } = null!;

    /// <summary>A first start, at the login button, with the save loaded.</summary>
    public static TestGame AtLogin(int seed = 1, Action<TestGame>? beforeBoot = null)
    {
        var game = new TestGame(seed, beforeBoot);
        game.WaitUntil(() => game.IsOpen<StoreLoginPanel>() && !game.IsOpen<LoadingPanel>());
        game.ExpectError(FirstStartError);
        return game;
    }

    /// <summary>A new player in the gameplay scene. <paramref name="arrange"/> changes the save before that scene opens.</summary>
    public static TestGame LoggedIn(int seed = 1, Action? arrange = null, Action<TestGame>? beforeBoot = null)
    {
        var game = AtLogin(seed, beforeBoot);
        arrange?.Invoke();
        return game.LogIn();
    }

    /// <summary>A player who has done the tutorial and is in no run.</summary>
    public static TestGame InLobby(int seed = 1, Action? arrange = null, Action<TestGame>? beforeBoot = null) =>
        LoggedIn(seed, (() => Profile.Novice.GuidingIsDone = true) + arrange, beforeBoot).DismissGifts();

    /// <summary>The run screen on some day, with these cards, one for each mention, and that day's cards dealt.</summary>
    public static TestGame InRun(
        int day = 1, string[]? holding = null, int seed = 1, Action? arrange = null, Action<TestGame>? beforeBoot = null) =>
        InLobby(seed, (() => StartRun(day, holding ?? [])) + arrange, beforeBoot);

    /// <summary>Goes from the login button to the gameplay scene, under the nickname that is offered.</summary>
    public TestGame LogIn()
    {
        WaitUntil(() => CanTap("btn_login"));
        return Tap("btn_login").Wait(0.3f).Tap("btn_confirm").WaitForGamePlay();
    }

    /// <summary>Quits without warning and starts again on the same data folder; no frame has run yet.</summary>
    public TestGame Relaunch()
    {
        _http?.Dispose();
        Reset(++_seed);
        Launch();
        return this;
    }

    /// <summary>Quits without warning, and comes back to the gameplay scene by the stored login.</summary>
    public TestGame Restart() => Relaunch().WaitForGamePlay();

    public TestGame WaitForGamePlay()
    {
        WaitUntil(() => Scenes.ActiveIndex == (int)GameScene.GamePlay && !IsOpen<LoadingPanel>());
        return Settle();
    }

    /// <summary>Waits until nothing blocks input for a time, and a popup that has just opened has come to rest.</summary>
    public TestGame Settle()
    {
        WaitUntil(() => !IsOpen<AnimProtectorPanel>() && !IsOpen<WaitingPanel>(), seconds: 15);
        return Wait(0.2f);
    }

    /// <summary>Every such view that shows, in drawing order.</summary>
    public IEnumerable<T> All<T>()
        where T : Component => Stage.Root.GetAllInChildren<T>().Where(view => view.IsRunning);

    /// <summary>The topmost such view that shows.</summary>
    public T Find<T>()
        where T : Component => All<T>().LastOrDefault() ?? throw Failure($"No {typeof(T).Name} is open.");

    public bool IsOpen<T>()
        where T : Component => All<T>().Any();

    public override TestGame Wait(float seconds) => (TestGame)base.Wait(seconds);

    public override TestGame Tap(string nameOrText) => (TestGame)base.Tap(nameOrText);

    public override TestGame Tap(Node node) => (TestGame)base.Tap(node);

    public override TestGame Tap(Vector2 position) => (TestGame)base.Tap(position);

    public override void Dispose()
    {
        _http?.Dispose();
        base.Dispose();
    }

    private static void StartRun(int day, string[] holding)
    {
        Role.StartSurvival([]);
        Role.DayIndex = day;
        Repository.RandomTodayCards();
        foreach (var name in holding)
        {
            Repository.AddCard_PlayerKnapsack(
                Generator.NewCard(name, CardPackageType.Player), refreshRightNow: false, CardChannel.Craft);
        }

        GameManager.Instance.SaveGame();
    }

    private void Launch()
    {
        var settings = new GameSettings();
        Backend = new EmbeddedBackend(
            new BackendOptions(DataFolder) { Time = DeviceClock, ClientId = settings.ClientId, ClientToken = settings.ClientToken });
        _http = BackendConnection.Open(settings, () => Backend);
        _beforeBoot?.Invoke(this);
        GameBoot.Start();
    }
}
