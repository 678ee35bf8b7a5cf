/*
 * Checks how an opened map, the world camera and the objects on the map act on one another. A test
 * opens a small map through OpenMap, which goes by the type's name, and reads the result from
 * CameraManager or from screen positions, pixels and hits. The numbers rest on a screen of 1080 by
 * 2160 pixels: at camera size 10 it shows 20 units in height, so a unit takes 108 pixels.
 */
namespace Campfire.Framework.Tests;

public sealed class AtlasTests : StageTest
{
    public AtlasTests() => Stage.Add(new Node("Atlas"), order: -1);

    private static CameraManager Cameras => CameraManager.Instance;

    private static Camera Cam => CameraManager.cam;

    [Fact]
    public void OpeningAMapFitsTheCameraAndClosesTheMapBefore()
    {
        // The width of 9.95 needs a size of 9.95, which comes out as 10, while the height of 12
        // would need only 6.
        var first = OpenMap<Meadow>();

        // The screen is half as wide as it is high, so the width of 9.95 decides.
        Assert.Equal(10, Cameras.GetCamOrthSize(), 0.001f);
        Assert.Equal(0, Cam.WorldToScreenPoint(first.trans_bottomBoders.Position).Y, 0.1f);
        Assert.Same(first.trans_midGround, WorldManager.Instance.GetWorldParent(WorldParentType.MidGround));

        var second = OpenMap<Pond>();
        Assert.False(first.IsRunning);
        Assert.Equal([1, -1, -1, 1], Cameras.atlasBorder);
        second.Close();
        Cameras.KeepInBorder();
        Assert.Equal((0, Vector2.Zero), (Cameras.atlasBorder.Count, Cam.Position));
    }

    [Fact]
    public void AMapThatNoSizeHoldsIsLoggedAndTheLastSizeKept()
    {
        Cameras.AddAtlasBorder(new Vector2(0, 1e9f), default, default, default);
        Game.ExpectError("相机无法容纳");
        Assert.Equal(1001, Cameras.GetCamOrthSize(), 0.01f);
    }

    [Fact]
    public void TheCameraMovesAndZoomsWhatIsDrawnAndHit()
    {
        var stone = new Node().Sized(1, 1).Having(new Image { Drawing = new Box(Color.White) }).Blocking();
        stone.SetParent(OpenMap<Meadow>().trans_midGround);
        // At size 10 the stone reaches 54 pixels from its middle, so a point 100 pixels away
        // misses it.
        var onItsEdge = Stage.Bounds.Center + new Vector2(100, 0);
        Assert.Equal((false, false), StoneAt(onItsEdge));

        Cameras.DoMoveToPos(Vector2.Zero, 1);
        Cameras.DOChangeCamSize(0.5f, 1);
        Game.Wait(1.1f);
        Assert.Equal((true, true), StoneAt(onItsEdge));

        Cameras.MoveToPos(new Vector2(5, 30));
        Cameras.KeepInBorder();
        Assert.Equal(new Vector2(0, 6), Cam.Position);
        Cameras.DoReset(1);
        Game.Wait(1.1f);
        // At size 10 and height 4 the camera sees down to 4 - 10 = -6, the lower border of a map
        // 12 high.
        Assert.Equal((10, 4), (MathF.Round(Cam.OrthographicSize), MathF.Round(Cam.Position.Y)));

        (bool Drawn, bool Hit) StoneAt(Vector2 point)
        {
            // The picture counts its rows from the top and the stage from the bottom, so the
            // height is flipped.
            using var picture = Game.Capture();
            return (picture.GetPixel((int)point.X, Stage.Height - (int)point.Y) == Color.White.ToSkia(), Stage.HitTest(point) == stone);
        }
    }

    [Fact]
    public void AMapMovesToCloseTheGapsToTheScreen()
    {
        var map = OpenMap<Pond>();
        map.OnAtlasMoveToPos(new EventArg(new Vector3(3, -2, 0)));
        map.CheckAtlasBordersWithScreenPos(new EventArg(0.5f, -0.5f, -0.5f, 0.5f));
        // Here the map spans -1.5 to 0.5 across and -0.5 to 1.5 up, so two of its edges just touch
        // those of the screen.
        Assert.Equal(new Vector2(-0.5f, 0.5f), map.Node.Position);
    }

    [Fact]
    public void AnOverlayCoversAndFollowsItsObject()
    {
        var hut = WorldManager.Instance.OpenSingle<Hut>(nameof(Hut), "", OpenMap<Meadow>().trans_midGround)!;
        hut.SetFollowedTrans();
        var overlay = Open<HutOverlay>(hut);
        hut.Node.Position = new Vector2(1, 4);
        Game.Step();
        // The box from lt to rb is 2 by 1 units, so 216 by 108 pixels. Its middle at (2, 4.5) lies
        // 2 right of and 0.5 above the camera at (0, 4), which gives 540 + 216 and 1080 + 54.
        Assert.Equal(new Vector2(216, 108), Vector2.Round(overlay.rt.Size));
        Assert.Equal(new Vector2(756, 1134), Vector2.Round(overlay.rt.Position));

        hut.SetActive(false);
        Game.Step();
        Assert.False(overlay.IsRunning);
        hut.SetActive(true);
        Game.Step();
        Assert.True(overlay.IsRunning);
    }

    private static T OpenMap<T>()
        where T : AtlasBase => WorldManager.Instance.OpenAtlas<T>(typeof(T).Name)!;

    private sealed class Meadow : AtlasBase
    {
        protected override Node Build() => Layout(9.95f, 12);
    }

    private sealed class Pond : AtlasBase
    {
        protected override Node Build() => Layout(2, 2);
    }

    private sealed class Hut : AuxedSingle
    {
        protected override Node Build() =>
            new Node().With(new Node("trans_auxed").With(new Node("lt").At(0, 1), new Node("rb").At(2, 0), new Node("followed")));
    }

    private sealed class HutOverlay : AuxViewBase;
}
