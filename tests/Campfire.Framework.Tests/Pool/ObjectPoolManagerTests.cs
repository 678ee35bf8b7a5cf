/*
 * Checks how ObjectPoolManager stores returned nodes, hands them out and destroys those it holds
 * too many of. Return fills a kind with new nodes and TakeAll empties Kind, while Game.Wait lets
 * the timed clean-up passes run. The order of the nodes matters: the oldest goes first, both when
 * handed out and when destroyed.
 */
namespace Campfire.Framework.Tests;

public sealed class ObjectPoolManagerTests : StageTest
{
    private const string Kind = "Spare";
    /// <summary>
    /// Slightly longer than the interval between passes, so that waiting for it covers one pass.
    /// </summary>
    private const float Pass = ObjectPoolManager.gcTime + 0.02f;

    private static ObjectPoolManager Pool => ObjectPoolManager.Instance;

    [Fact]
    public void NodesComeBackOldestFirstAndOnlyOnce()
    {
        var nodes = Return(3, Kind);
        Pool.DisappearObjectToPool(Kind, nodes[0]);
        nodes[1].Destroy();

        // The second return of the first node is ignored, and the destroyed node is passed over.
        Assert.Equal([nodes[0], nodes[2]], TakeAll());
        Assert.True(nodes[0].ActiveSelf);
    }

    [Fact]
    public void TheSurplusIsDestroyedOneNodeAPass()
    {
        var nodes = Return(ObjectPoolManager.objCount + 3, Kind);
        Game.Wait(Pass * 2);
        // Three nodes are too many, but two passes take only two; of the next three passes just
        // one finds a surplus.
        Assert.Equal(nodes[..2], nodes.Where(node => node.IsDestroyed));
        Game.Wait(Pass * 3);
        Assert.Equal(nodes[3..], TakeAll());
    }

    [Fact]
    public void ANodeAwaitingDestructionIsHandedOutFirstAndNeverTwice()
    {
        // The other template's surplus uses up the pass's one destruction.
        Return(ObjectPoolManager.objCount + 1, "Other");
        var nodes = Return(ObjectPoolManager.objCount + 1, Kind);
        Game.Wait(Pass);

        // This node is already due for destruction; returning it again must not enter it twice.
        Pool.DisappearObjectToPool(Kind, nodes[0]);

        Assert.Equal(nodes, TakeAll());
        Game.Wait(Pass * 2);
        Assert.DoesNotContain(nodes, node => node.IsDestroyed);
    }

    [Fact]
    public void ATemporaryNodeLastsAMinute()
    {
        var node = new Node();
        Pool.DisappearObjectToPool(Kind, node, isTemp: true);
        // A temporary node is kept for its time but not handed out.
        Assert.Null(Pool.TryGetObjectFromPoolByAB(Kind));
        Game.Wait(60);
        Assert.False(node.IsDestroyed);
        Game.Wait(1 + Pass);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void ATemplateIsServedOnlyUnderItsOwnFolder()
    {
        Template.Register(typeof(SamplePanel).Assembly);
        Assert.NotNull(Pool.GetObjectFromPool(nameof(SamplePanel), "ui/samplepanel")!.Get<SamplePanel>());
        Assert.Null(Pool.GetObjectFromPool(nameof(SamplePanel), "world/Single/SamplePanel"));
        Game.ExpectError("找不到物体：world/Single/SamplePanel");
    }

    private static Node[] Return(int count, string kind)
    {
        var nodes = Enumerable.Range(0, count).Select(_ => new Node()).ToArray();
        Array.ForEach(nodes, node => Pool.DisappearObjectToPool(kind, node));
        return nodes;
    }

    /// <summary>
    /// Asks 200 times and drops the nulls, so an empty pool gives an empty list, and more than 200
    /// nodes would be cut short.
    /// </summary>
    private static List<Node> TakeAll() =>
        [.. Enumerable.Range(0, 200).Select(_ => Pool.TryGetObjectFromPoolByAB(Kind)).OfType<Node>()];
}
