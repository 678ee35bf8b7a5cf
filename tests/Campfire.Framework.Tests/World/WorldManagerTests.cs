/*
 * Checks how WorldManager opens single objects under a parent and which of them ClearAll closes.
 * The two nested types differ in cannotRepeat, which decides whether a second opening replaces the
 * first.
 */
namespace Campfire.Framework.Tests;

public sealed class WorldManagerTests : StageTest
{
    private static WorldManager World => WorldManager.Instance;

    [Fact]
    public void AnUnrepeatableObjectReplacesItselfAtItsParentsOrigin()
    {
        var (first, second) = (Stage.Add(new Node()), Stage.Add(new Node()));
        // Moved off the origin, so that the zero position of its replacement means something.
        World.OpenSingle<Beacon>(nameof(Beacon), "effect/", first)!.Node.At(5, 5);
        var beacon = World.OpenSingle<Beacon>(nameof(Beacon), "effect/", second)!;

        Assert.Empty(first.Children);
        Assert.Equal((second, Vector2.Zero), (beacon.Node.Parent, beacon.Node.LocalPosition));
        Assert.Null(World.OpenSingle<Beacon>(nameof(Beacon), "effect/", null));
    }

    [Fact]
    public void ClearAllReachesRegisteredObjectsAndFetchedParentsOnly()
    {
        Stage.Add(new Node("Atlas"));
        var elsewhere = Stage.Add(new Node());
        var beacon = World.OpenExistedSingle<Beacon>(Stage.Add(new Node("Standing")));
        var inWorld = World.OpenSingle<Spark>(nameof(Spark), "", World.GetWorldParent(WorldParentType.None))!;
        // Its parent is a plain node that was not fetched from the manager, which is why ClearAll
        // leaves it running.
        var outside = World.OpenSingle<Spark>(nameof(Spark), "", elsewhere)!;

        World.ClearAll();

        Assert.Equal((false, false, true), (beacon.IsRunning, inWorld.IsRunning, outside.IsRunning));
        // The closed beacon's node is found in the pool under its node name, not its type name.
        Assert.Same(beacon.Node, ObjectPoolManager.Instance.TryGetObjectFromPoolByAB("Standing"));
    }

    private sealed class Spark : SingleBase;

    private sealed class Beacon : SingleBase
    {
        public override bool cannotRepeat => true;
    }
}
