/*
 * Opens particle effects in the UI and in the world, and checks when they show, when their holder
 * leaves the parent and whether it is used again. The node _parent holds whatever is opened, so
 * its children tell what is still alive, while IsShowing tells whether particles play.
 */
namespace Campfire.Game.Tests;

public sealed class ParticleViewTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLogin();
    private readonly Node _parent = Stage.Add(new Node());

    private bool IsShowing => _parent.GetAllInChildren<ParticleSystem>().Any(system => system is { IsRunning: true, IsPlaying: true });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ParticleTemplates.OnClick, false)]
    [InlineData(ParticleTemplates.CraftSuc, false)]
    [InlineData(ParticleTemplates.CraftFailed, false)]
    [InlineData(ParticleTemplates.CraftSuc, true)]
    public void AnEffectStartsLateIsOverWithinItsLifeAndIsReused(string name, bool inWorld)
    {
        // A set keeps a repeated holder once, so a single entry after two showings means that the
        // second reused the first.
        var holders = new HashSet<Component?>();
        for (var showing = 0; showing < 2; showing++)
        {
            holders.Add(inWorld
                ? WorldManager.Instance.OpenParticle(name, _parent, 90f, 1f)
                : UIManager.Instance.OpenUIParticle(name, _parent, 90f, 1f));
            Assert.False(IsShowing);
            _game.Wait(0.1f);
            Assert.True(IsShowing);
            // This is 0.98 s into a life of 1 s: the particles are over but the holder is still
            // attached. At 1.08 s it is gone.
            _game.Wait(0.88f);
            Assert.False(IsShowing);
            Assert.Single(_parent.Children);
            _game.Wait(0.1f);
            Assert.Empty(_parent.Children);
        }

        Assert.Single(holders);
    }

    [Fact]
    public void AnEffectWithoutALifeStaysUntilItIsCleared()
    {
        // A life of 0 means no end of its own, so the effect is still there after 3 s and has to
        // be cleared by name.
        UIManager.Instance.OpenUIParticle(ParticleTemplates.CraftSuc, _parent, 90f, 0f);
        var other = UIManager.Instance.OpenUIParticle(ParticleTemplates.CraftFailed, _parent, 90f, 0f);
        _game.Wait(3);

        UIManager.Instance.ClearUIParticleView(_parent, ParticleTemplates.CraftSuc);

        Assert.Equal([other!.Node], _parent.Children);
    }

    [Fact]
    public void AMissingEffectIsReportedAndOpensNothing()
    {
        Assert.Null(UIManager.Instance.OpenUIParticle("Fireworks", _parent, 90f, 1f));
        Assert.Null(WorldManager.Instance.OpenParticle("Fireworks", _parent, 90f, 1f));

        // A missing effect yields null and logs that the prefab was not found and that the effect
        // does not exist.
        _game.ExpectError("找不到prefabAb物体：Fireworks");
        _game.ExpectError("粒子特效Fireworks不存在！");
        Assert.Empty(_parent.Children);
    }
}
