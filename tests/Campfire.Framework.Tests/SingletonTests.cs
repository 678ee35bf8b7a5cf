/*
 * Checks the two kinds of singleton service: plain ones from ManagerBase, and ones from
 * ManagerMonoBase, which live on a node and get updates. Tests reach both through Instance.
 */
namespace Campfire.Framework.Tests;

public sealed class SingletonTests : StageTest
{
    [Fact]
    public void AServiceThatReachesItselfWhileStartingIsMadeOnce() => Assert.Same(Service.Instance, Service.Instance.SeenAtStart);

    [Fact]
    public void AComponentServiceReplacesStraysAndOutlivesScenes()
    {
        var stray = Stage.Add(new Node()).Add<Ticker>();
        var ticker = Ticker.Instance;
        Scenes.Define(() => { });
        Assert.True(stray.IsDestroyed);

        Scenes.Load(0);
        Game.Step(3);

        // The node bears the type's name in brackets and outlived the load; three steps gave
        // exactly three updates.
        Assert.Same(ticker, Stage.Find("[Ticker]")!.Get<Ticker>());
        Assert.Equal(3, ticker.LateUpdates);
    }

    [Fact]
    public void ADestroyedComponentServiceStopsAndIsMadeAfresh()
    {
        var first = Ticker.Instance;
        first.Node.Destroy();
        var second = Ticker.Instance;
        Game.Step();
        // The first was destroyed before any step, so it counts none.
        Assert.Equal((0, 1), (first.LateUpdates, second.LateUpdates));
    }

    private sealed class Service : ManagerBase<Service>
    {
        public Service? SeenAtStart { get; private set; }

        /// <summary>
        /// Instance is read while it is still being made; creating another one here would repeat
        /// without end.
        /// </summary>
        protected override void OnCreate() => SeenAtStart = Instance;
    }

    private sealed class Ticker : ManagerMonoBase<Ticker>
    {
        public int LateUpdates { get; private set; }

        protected override void OnLateUpdate() => LateUpdates++;

        protected override void OnCreate()
        {
        }
    }
}
