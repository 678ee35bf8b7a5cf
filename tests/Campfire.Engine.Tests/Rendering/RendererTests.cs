/*
 * Checks whole frames, from nodes on the shared Stage down to the pixels that Renderer leaves.
 * Most tests build a small scene, take a shot through TestStage.Capture and compare chosen pixels
 * with values worked out by hand. Those about hiding, bands, partial redraws and allocation drive
 * a Renderer on a surface of their own, as they need its counts or several frames in a row. At
 * full size the canvas is 1080 by 2160, one pixel to a unit.
 */
using SkiaSharp;

namespace Campfire.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheCanvasIsCentredWithYUpAndMapsBackFromPixels()
    {
        Stage.Add(Picture(Red).Sized(200, 200).Dock(Anchor.BottomLeft));

        // The height sets the scale, 216 / 2160 = 0.1, so the canvas is 108 pixels wide and starts
        // at (400 - 108) / 2 = 146.
        using var wide = _stage.Capture(400, 216);

        // Pixel (156, 206) is 10 pixels from the canvas's left and bottom edges, which is (100,
        // 100) in canvas units and inside the square.
        Assert.Equal(SKColors.Red, wide.GetPixel(156, 206));
        // The same distance from the top must be empty, or Y would point down.
        Assert.NotEqual(SKColors.Red, wide.GetPixel(156, 10));
        Assert.InRange(Vector2.Distance(new(100, 100), new Viewport(400, 216).ToCanvas(new(156, 206))), 0, 0.01f);
    }

    [Fact]
    public void ATurnedPictureIsTintedFadedAndClipped()
    {
        Stage.Add(new Node().Stretch().Having(new Image { Drawing = new Box(new Color(0, 0, 1)) }));
        // A white bar tinted red at half strength over blue should give about 127 of each colour.
        var bar = Picture(Color.White).Sized(800, 60).Rotated(45).Set(node => (node.Tint, node.Alpha) = (Red, 0.5f));
        Stage.Add(new Node().Sized(400, 400).Clipping().With(bar));

        using var shot = _stage.Capture();

        var onBar = shot.GetPixel(540 + 150, 1080 - 150);
        Assert.InRange<int>(onBar.Red, 125, 130);
        Assert.InRange<int>(onBar.Blue, 125, 130);
        // The mirrored place below the centre is off the bar, which shows that a positive angle
        // lifts the right end.
        Assert.Equal(SKColors.Blue, shot.GetPixel(540 + 150, 1080 + 150));
        // The bar reaches 400 units from the centre and this point is only about 354 away, so it
        // is the clip, ending at 200 on each side, that keeps it blue.
        Assert.Equal(SKColors.Blue, shot.GetPixel(540 + 250, 1080 - 250));
    }

    /// <summary>Pictures, and plain boxes which are filled rather than copied, also those narrower than a step.</summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(7, 500, false)]
    [InlineData(8, 500, false)]
    [InlineData(21, -4, false)]
    [InlineData(21, 1059, false)]
    [InlineData(5, 1077, false)]
    [InlineData(1, 0, true)]
    [InlineData(3, 1070, true)]
    [InlineData(7, 1073, true)]
    [InlineData(5, 1077, true)]
    public void ATranslucentPictureCoversEachOfItsPixelsOnceAndNoOther(int width, int left, bool isPlain)
    {
        Stage.Add(new Node().Stretch().Having(new Image { Drawing = new Box(Color.Black) }));
        // Both kinds come to half-strength red: 0x80 is 128, and 0.5 * 255 rounds to 128. A pixel
        // covered twice would be brighter and a missed one black.
        var image = isPlain ? new Image { Drawing = new Box(Red), Alpha = 0.5f } : new Image { Drawing = new Wash(0x80FF0000) };
        Stage.Add(new Node().Sized(width, 4).Dock(Anchor.BottomLeft, left, 0).Having(image));

        using var shot = _stage.Capture();

        // Scans the whole bottom row, including pieces that hang over an edge: width 5 at 1077 may
        // colour only 1077 to 1079, and width 21 at -4 only 0 to 16.
        Assert.All(Enumerable.Range(0, Stage.Width), x =>
            Assert.Equal(x >= left && x < left + width ? new SKColor(128, 0, 0) : SKColors.Black, shot.GetPixel(x, Stage.Height - 1)));
    }

    /// <summary>A crowd of turned, tinted and faded pieces over boxes and copies, as the lobby shows.</summary>
    [Fact]
    public void AFrameLaidInBandsByManyThreadsIsTheFrameLaidByOne()
    {
        Stage.Add(new Node().Stretch().Having(new Image { Drawing = new Box(new Color(0.1f, 0.3f, 0.5f)) }));
        // A fixed seed gives the same crowd on each run.
        var random = new Random(7);
        for (var i = 0; i < 80; i++)
        {
            var tint = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle());
            // Starting at -100 lets pieces hang over the left and bottom edges as well.
            var (x, y) = (random.Next(-100, Stage.Width), random.Next(-100, Stage.Height));
            // A third of the pieces stay unturned and half of them are opaque, so different ways
            // of drawing meet in one frame.
            Stage.Add(Picture(Color.White).Sized(random.Next(3, 260), random.Next(3, 260)).Dock(Anchor.BottomLeft, x, y)
                .Rotated(i % 3 == 0 ? 0 : random.Next(360)).Set(node => (node.Tint, node.Alpha) = (tint, i % 2 == 0 ? 1 : 0.6f)));
            Stage.Add(new Node().Sized(random.Next(1, 30), random.Next(1, 300)).Dock(Anchor.BottomLeft, x, y)
                .Having(new Image { Drawing = new Box(tint), Alpha = 0.7f }));
        }

        // The renderers are called directly, without a stage step, so the layout is brought up to
        // date once for both.
        Stage.Root.UpdateLayout();
        using var alone = new Renderer(helpers: 0);
        using var shared = new Renderer(helpers: 3);

        var (byOne, byMany) = (Frame(alone), Frame(shared));

        Assert.Equal(1, alone.BandsInFrame);
        // Without this, a shared renderer that fell back to one band would make the comparison
        // below meaningless.
        Assert.True(shared.BandsInFrame > 1, "The frame was laid by one thread.");
        Assert.Equal(byOne, byMany);

        static byte[] Frame(Renderer renderer)
        {
            using var bitmap = new SKBitmap(Stage.Width, Stage.Height);
            using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            renderer.Render(surface, new Viewport(Stage.Width, Stage.Height));
            return bitmap.Bytes;
        }
    }

    [Fact]
    public void APlainBoxIsBlendedInItsOwnColour()
    {
        Stage.Add(new Node().Stretch().Having(new Image { Drawing = new Box(new Color(0, 0, 1)) }));
        Stage.Add(new Node().Sized(101, 100).Having(new Image { Drawing = new Box(Red), Alpha = 0.75f }));

        using var shot = _stage.Capture();

        // 0.75 * 255 gives 191 of red, and the quarter of blue that shines through gives 64.
        Assert.Equal(new SKColor(191, 0, 64), shot.GetPixel(540, 1080));
    }

    [Theory]
    [InlineData(0xFFFF0000, 1f, 1)]
    [InlineData(0xFFFF0000, 0.9f, 2)]
    [InlineData(0xF0FF0000, 1f, 2)]
    public void OnlyAnOpaquePageHidesWhatIsUnderIt(uint page, float alpha, int picturesShown)
    {
        // The small picture at the centre lies wholly under the page. It drops out of the count
        // only if the page is opaque in both its own colour and its alpha.
        Stage.Add(Picture(Color.White).Sized(200, 200));
        Stage.Add(new Node().Stretch().Having(new Image { Drawing = new Wash(page), Alpha = alpha }));
        using var surface = SKSurface.Create(new SKImageInfo(270, 540));
        using var renderer = new Renderer();

        renderer.Render(surface, new Viewport(270, 540));
        // The count is read after a second frame, by which time the pictures have been painted
        // once.
        renderer.Render(surface, new Viewport(270, 540));

        Assert.Equal(picturesShown, renderer.Pictures.Count());
    }

    /// <summary>A backdrop over the top half and a panel over the bottom one together hide a picture under both.</summary>
    [Theory]
    [InlineData(1080, 2)]
    [InlineData(1000, 3)]
    public void OpaquePagesThatMeetHideWhatIsUnderThemTogether(float lowerWidth, int picturesShown)
    {
        // Reaches 100 units above and below the middle, where the two pages meet, so neither page
        // hides it alone.
        Stage.Add(Picture(Color.White).Sized(200, 200));
        Stage.Add(new Node().Sized(1080, 1080).Dock(Anchor.TopLeft).Having(new Image { Drawing = new Wash(0xFF0000FF) }));
        // At 1000 wide the lower page leaves a strip of 80 units open, and then all three pictures
        // are expected to be drawn.
        Stage.Add(new Node().Sized(lowerWidth, 1080).Dock(Anchor.BottomLeft).Having(new Image { Drawing = new Wash(0xFFFF0000) }));
        using var surface = SKSurface.Create(new SKImageInfo(270, 540));
        using var renderer = new Renderer();

        renderer.Render(surface, new Viewport(270, 540));
        renderer.Render(surface, new Viewport(270, 540));

        Assert.Equal(picturesShown, renderer.Pictures.Count());
    }

    /// <summary>A damaged number may reach a size or a position: a picture, a plain box and a clip all draw what can show.</summary>
    [Theory]
    [InlineData(float.NaN, 100, 0, false)]
    [InlineData(100, float.PositiveInfinity, 0, false)]
    [InlineData(3e9f, 3e9f, 0, true)]
    [InlineData(100, 100, -3e9f, false)]
    [InlineData(100, 100, float.NaN, false)]
    public void AHugeOrNaNSizeOrPositionDrawsWhatCanShowAndNoMore(float width, float height, float x, bool covers)
    {
        Stage.Add(new Node().Stretch().Having(new Image { Drawing = new Box(Color.Black) }));
        // The clip, the picture and the box all take on the damaged size; an alpha of 0.99 keeps
        // the box translucent, so the picture below it is not hidden.
        Stage.Add(new Node().Sized(width, height).At(x, 0).Clipping().With(
            new Node().Stretch().Having(new Image { Drawing = new Wash(0xFF0000FF) }),
            new Node().Stretch().Having(new Image { Drawing = new Box(new Color(0, 0, 1)), Alpha = 0.99f })));
        Stage.Add(Picture(Red).Sized(20, 20).Dock(Anchor.TopLeft));

        using var shot = _stage.Capture();

        Assert.Empty(_stage.Errors);
        // Drawn after the damaged node, so it also shows that the clip and the drawing state were
        // left in order.
        Assert.Equal(SKColors.Red, shot.GetPixel(10, 10));
        // This pixel lies 420 below the centre, out of reach of a node 100 high; only the one of
        // 3e9 by 3e9 can cover it.
        Assert.Equal(covers, shot.GetPixel(540, 1500) != SKColors.Black);
    }

    [Fact]
    public void ASlicedSpriteKeepsItsBorderWhileItsMiddleStretches()
    {
        using var framed = new SKBitmap(30, 30);
        framed.Erase(SKColors.Red);
        framed.Erase(SKColors.Blue, SKRectI.Create(10, 10, 10, 10));
        var sprite = Sprite.FromEncoded("frame", framed.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        Stage.Add(new Node().Sized(600, 600).Dock(Anchor.TopLeft).Having(new Image { Sprite = sprite, Border = Insets.All(10) }));

        using var shot = _stage.Capture();

        // With a border of 10, pixel 5 is border and pixel 60 is middle. Stretched as a whole, the
        // red would be 200 wide and pixel 60 would be red too.
        Assert.Equal((SKColors.Red, SKColors.Blue), (shot.GetPixel(5, 300), shot.GetPixel(60, 300)));
    }

    [Fact]
    public void AFrameOverTheLastDrawsOnlyWhatChangedAndLooksLikeAWholeOne()
    {
        Stage.Add(new Node().Stretch().Having(new Image { Drawing = new Box(new Color(0, 0, 1)) }));
        // Translucent, and the moving piece ends up over it: drawing the changed area without
        // first restoring what lies beneath would blend the white twice.
        Stage.Add(Picture(Color.White.WithAlpha(0.5f)).Sized(500, 500).Dock(Anchor.TopLeft));
        var moving = Stage.Add(Picture(Red).Sized(120, 120).Rotated(10));
        var viewport = new Viewport(270, 540);
        using var kept = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var renderer = new Renderer();
        // There is no last frame yet, so the first call must report the whole viewport even though
        // it may keep one.
        Assert.Equal(SKRectI.Create(viewport.Width, viewport.Height), renderer.Render(kept, viewport, keepsLastFrame: true));

        // A frame drawn whole in between, as after the window was covered, is the one to draw over.
        moving.At(100, 300);
        renderer.Render(kept, viewport);
        moving.At(-200, 700).Rotated(30);
        var changed = renderer.Render(kept, viewport, keepsLastFrame: true);
        var stillChanged = renderer.Render(kept, viewport, keepsLastFrame: true);

        using var whole = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var fresh = new Renderer();
        fresh.Render(whole, viewport);
        // The piece moves 75 pixels across and 100 up, so a rectangle round both places stays well
        // below a third of the screen; the lower bound of 1 rules out that nothing was drawn.
        Assert.InRange(changed.Width * changed.Height, 1, viewport.Width * viewport.Height / 3);
        Assert.True(stillChanged.IsEmpty, $"A frame without changes drew {stillChanged}.");
        // Compared with a renderer that has no history, so leftovers of the piece's old place
        // would show.
        Assert.Equal(Pixels(whole), Pixels(kept));

        static byte[] Pixels(SKSurface surface)
        {
            using var image = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Bytes;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIdleFrameAllocatesNothing(bool keepsLastFrame)
    {
        var label = new Node().Having(new Label { Text = "篝火", FitWidth = true });
        // Idle does not mean still: the piece keeps swaying, so animation and turned drawing must
        // run without allocating too.
        var swaying = Picture(Red).Sized(100, 100).Having(TweenAnimation.Turn(0, 20, 1).Auto(Ease.InOutSine, TweenLoop.Yoyo));
        Stage.Add(new Node().Clipping().Stretch().Having(new StackLayout()).With(label, swaying, Picture(Red).Sized(90, 90)));
        using var surface = SKSurface.Create(new SKImageInfo(270, 540));
        using var renderer = new Renderer();
        long Frames(int count)
        {
            // Counts only what the calling thread allocates.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < count; i++)
            {
                _stage.Step();
                renderer.Render(surface, new Viewport(270, 540), keepsLastFrame);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frames paint the pictures and may allocate; they are run beforehand so that
        // only the settled state is measured.
        Frames(10);

        Assert.Equal(0, Frames(60));
    }

    /// <summary>
    /// The rounded corners set it apart from the boxes without a radius used elsewhere, which can
    /// simply be filled. Pixels to be compared should keep clear of the corners.
    /// </summary>
    private static Node Picture(Color color) => new Node().Having(new Image { Drawing = new Box(color, Radius: 4) });

    private sealed record Wash(uint Argb) : IDrawing
    {
        /// <summary>
        /// Reads the number as alpha, red, green, blue and overwrites each pixel, alpha included,
        /// so 0x80FF0000 leaves a half-transparent red picture.
        /// </summary>
        public void Paint(SKCanvas canvas, Vector2 size) => canvas.Clear(Argb);
    }
}
