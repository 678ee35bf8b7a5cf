/*
 * Checks neighbours, path finding and the placing of objects on a hexagonal map of 7 by 7 cells.
 * The constructor fills the ground, initialises the socket and sets the camera, after which
 * landGridTileDic holds the cells that At looks up. Place attaches a Furniture to the socket,
 * DragTo starts moving it, and StopOperating ends the move. CellsOf then shows which cells the
 * object really occupies.
 */
namespace Campfire.Framework.Tests;

public sealed class HexGridTests : StageTest
{
    private static readonly Color Green = new(0, 1, 0), Red = new(1, 0, 0);

    private readonly Tilemap _ground = new();
    private readonly GridSocketBase _socket;

    public HexGridTests()
    {
        var grid = new Node().Having(_ground).Having(new AttachTypeTilemap());
        _socket = new Node().With(grid).Add(new GridSocketBase { grid = grid, _grounds = [_ground] });
        _socket.Node.SetParent(CameraManager.cam.Node);
        var grass = new LandGridTile { Drawing = new Box(Color.White) };
        for (var i = 0; i < 49; i++)
        {
            // Both coordinates run from -3 to 3: i = 0 gives (-3, -3) and i = 48 gives (3, 3).
            _ground.SetTile(new Vector3Int((i % 7) - 3, (i / 7) - 3, 0), grass);
        }

        _socket.Init();
        CameraManager.Instance.ChangeCamSize(10);
    }

    [Fact]
    public void NeighboursComeInOrderAndTouchOnTheDrawnMap()
    {
        Assert.Equal([At(1, 0), At(0, 1), At(-1, 1), At(-1, 0), At(0, -1), At(1, -1)], At(0, 0).Neighbors);
        // The row is halved towards zero, so -3 / 2 is -1 and the first part is 3 + 1 = 4. The
        // three parts add up to 0. Odd rows below zero are thus shifted the opposite way to those
        // above it, as the neighbours of (0, 0) also show.
        Assert.Equal(new Vector3Int(4, -1, -3), At(3, -3).HexPos);
        Assert.Equal(34, At(0, 0).GetDistance(At(3, 1)));
        foreach (var node in _socket.landGridTileDic.Values.Select(tile => tile.curPathTile!))
        {
            var centre = _socket.GetWorldPosByTile(node);
            foreach (var neighbour in node.Neighbors.Select(_socket.GetWorldPosByTile))
            {
                Assert.Equal(_ground.CellSize.X, Vector2.Distance(centre, neighbour), 0.001f);
                // Cells meet halfway between their centres, so a point just short of that must
                // still belong to the first one.
                Assert.Equal(new Vector3Int(node.Pos.X, node.Pos.Y, 0), _ground.WorldToCell(Vector2.Lerp(centre, neighbour, 0.49f)));
            }
        }
    }

    [Fact]
    public void APathGoesRoundAWallAndFailsWhenItIsShut()
    {
        // Blocks y from -3 to 2 and leaves (0, 3) as the one gap in the column.
        Enumerable.Range(-3, 6).ToList().ForEach(y => At(0, y).Walkable = false);
        Assert.True(PathFinder_Hex.ComputePath(At(-2, 0), At(2, 0), out var path));
        Assert.Contains(At(0, 3), path);
        Assert.Same(At(2, 0), path[^1]);
        // A path leaves out its start, so the start is put in front to check that every step goes
        // to a neighbour.
        Assert.All(path.Prepend(At(-2, 0)).Zip(path), step => Assert.Contains(step.Second, step.First.Neighbors));

        Assert.True(PathFinder_Hex.ComputePath(path[^1], path[^2], out var back));
        Assert.Equal([path[^2]], back);
        // A path from a cell to itself counts as not found.
        Assert.False(PathFinder_Hex.ComputePath(At(1, 1), At(1, 1), out _));
        At(0, 3).Walkable = false;
        Assert.False(PathFinder_Hex.ComputePath(At(-2, 0), At(2, 0), out path));
        Assert.Empty(path);
    }

    [Theory]
    [InlineData(3, 0)] // Over the edge.
    [InlineData(0, 2)] // Over the other object.
    public void ABlockedCellTurnsRedAndTheObjectFallsBack(int x, int y)
    {
        Place(1, 1, 1, 2);
        var bench = Place(2, 1, -2, 0);
        DragTo(bench, x, y);
        // The bench is two cells wide. Its first cell is free at either target; its second falls
        // on (4, 0), off the map, or on (1, 2), which is taken.
        Assert.Equal((Green, Red), (bench._gridPin.PinMap.GetColor(new(0, 0, 0)), bench._gridPin.PinMap.GetColor(new(1, 0, 0))));
        using (var picture = Game.Capture())
        {
            var point = CameraManager.cam.WorldToScreenPoint(bench.Node.Position);
            // Screen points count y from the bottom and picture rows from the top, hence the
            // subtraction.
            Assert.Equal(Green.ToSkia(), picture.GetPixel((int)point.X - 20, Stage.Height - (int)point.Y));
        }

        bench.StopOperating();
        Assert.Equal("-2,0 -1,0", CellsOf(bench));
        Assert.Equal(_socket.GetWorldPosByTile(At(-2, 0)), bench.Node.Position);
        Assert.False(_socket.IsRunning);
    }

    [Fact]
    public void OnAnOddRowTheCellsCheckedAreTheCellsTaken()
    {
        // This object stands just beside the four target cells; if the check counted its cell, the
        // tent would fall back to its old place.
        Place(1, 1, 2, 2);
        var tent = Place(2, 2, -2, -2);
        DragTo(tent, 0, 1);
        tent.StopOperating();
        Assert.Equal("0,1 0,2 1,1 1,2", CellsOf(tent));
    }

    [Fact]
    public void AttachingAgainFreesTheOldCellsAndReportsBadOnes()
    {
        var bench = Place(2, 1, 0, 0);
        bench._gridPin.SetAsFlip(true);
        bench._gridPin.SetCellPos(GridAttachType.Ground, 0, new Vector3Int(3, 0, 0));
        // The flip turns the 2 by 1 bench upright, and the old cells at (0, 0) and (1, 0) are free
        // again.
        Assert.Equal("3,0 3,1", CellsOf(bench));

        // The second bench takes (3, 0) over from the first and reports that; its other cell, (4,
        // 0), does not exist and is reported too.
        Assert.Equal("3,0", CellsOf(Place(2, 1, 3, 0)));
        Game.ExpectError("此物品覆盖了一个位置");
        Game.ExpectError("未找到对应的mapTile");
    }

    private IPathTile At(int x, int y) => _socket.landGridTileDic[new Vector2Int(x, y)].curPathTile!;

    /// <summary>
    /// Cells follow the order of the dictionary, which the expected strings rely on: by x, then by
    /// y.
    /// </summary>
    private string CellsOf(PinSingle single) => string.Join(' ', _socket.landGridTileDic
        .Where(entry => entry.Value.GetGridOccupied() == single._gridPin).Select(entry => $"{entry.Key.X},{entry.Key.Y}"));

    private void DragTo(PinSingle single, int x, int y)
    {
        single.StartOperating();
        // Moves to a point off the centre, so the object has to find the cell for itself.
        single.MovePinByWorldPos(_socket.GetWorldPosByTile(At(x, y)) + new Vector2(0.2f));
    }

    private Furniture Place(int width, int height, int x, int y)
    {
        var single = new Node().Add(new Furniture(width, height));
        single.Node.SetParent(CameraManager.cam.Node);
        single.SetUp(_socket, new GridTileData(0, 0, new Vector3Int(x, y, 0)));
        return single;
    }

    private sealed class Furniture(int columns, int rows) : PinSingle
    {
        /// <summary>
        /// Builds the _gridPin that SetUp and the tests use; Place therefore adds the component
        /// before it calls SetUp.
        /// </summary>
        protected override void OnAttach()
        {
            var footprint = new Node().Add<Tilemap>();
            _gridPin = Node.With(footprint.Node).Add(new GridPinBase
            {
                rootTrans = Node,
                grid = footprint.Node,
                ground = footprint,
                pre_tile = new LandGridTile { Drawing = new Box(Color.White) },
                width = columns,
                height = rows,
            });
        }
    }
}
