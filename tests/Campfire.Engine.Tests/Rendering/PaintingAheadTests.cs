/*
 * Checks that pictures painted in advance on the painter thread are the ones a later frame shows,
 * and that a frame never has to wait for that thread. Tests ask for a picture through Prepaint,
 * render a frame, and wait for a marker job in AheadPainter's queue; then they show the node and
 * read pixels or the renderer's counts. Several wipe the encoded bytes in between, so that the
 * right colour can come only from the earlier painting. The screen is a quarter of the canvas's
 * size: 200 units make 50 pixels.
 */
using SkiaSharp;

namespace Campfire.Engine.Tests;

public sealed class PaintingAheadTests : IDisposable
{
    private static readonly Viewport Small = new(270, 540);

    private readonly TestStage _stage = new();
    private readonly SKBitmap _screen = new(Small.Width, Small.Height);
    private readonly SKSurface _surface;
    private readonly Renderer _renderer = new();

    /// <summary>
    /// The surface draws straight into the bitmap's memory, so GetPixel sees each frame without a
    /// snapshot.
    /// </summary>
    public PaintingAheadTests() => _surface = SKSurface.Create(_screen.Info, _screen.GetPixels(), _screen.RowBytes);

    public void Dispose()
    {
        // The surface goes before the bitmap, whose pixels it draws into.
        _renderer.Dispose();
        _surface.Dispose();
        _screen.Dispose();
        _stage.Dispose();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.9f)]
    public void A_picture_painted_ahead_shows_without_being_painted_again(float scale)
    {
        var (sprite, encoded) = Square(SKColors.Red, 200);
        // The scale is given because no node exists yet that could supply it.
        Prepaint.Sprite(sprite, scale);
        Render();
        var before = AheadPainter.Run(() => true);
        Assert.True(SpinWait.SpinUntil(() => before.IsCompleted, TimeSpan.FromSeconds(10)));

        // Painting it now would find no picture in the bytes.
        Array.Clear(encoded);
        Stage.Add(new Node { SizeDelta = sprite.Size, Scale = new Vector2(scale) }.Dock(Anchor.TopLeft).Having(new Image { Sprite = sprite }));
        Render();

        // At full scale the square is 50 pixels wide and at 0.9 it is 45, so this pixel is well
        // inside in both cases.
        Assert.Equal(SKColors.Red, _screen.GetPixel(25, 25));
    }

    /// <summary>A label made after its text was painted ahead takes that picture only if its text, look and size match.</summary>
    [Theory]
    [InlineData("第3天", 40, 0xFF0000u, 1f, 0)]
    [InlineData("第3天", 40, 0xFF0000u, 0.9f, 0)]
    [InlineData("第3天", 40, 0x0000FFu, 1f, 1)]
    [InlineData("第3天", 44, 0xFF0000u, 1f, 1)]
    [InlineData("第4天", 40, 0xFF0000u, 1f, 1)]
    public void A_text_painted_ahead_for_a_label_yet_to_be_made_stands_in_only_for_the_same_one(
        string aheadText, float aheadSize, uint aheadColour, float parentScale, int paintedInFrame)
    {
        var parent = new Node { SizeDelta = new(400, 200), Scale = new Vector2(parentScale) }.Dock(Anchor.TopLeft);
        Stage.Add(parent);
        // The label's future parent supplies the scale: with the parent at 0.9 the text is still
        // expected to match.
        Prepaint.Text(aheadText, new TextStyle(aheadSize, Color.Rgb(aheadColour)), parent);
        RenderAndLetThePainterFinish();

        var shown = new Label { Text = "第3天", Style = new TextStyle(40, Color.Rgb(0xFF0000)), FitWidth = true, FitHeight = true };
        parent.With(new Node().Dock(Anchor.TopLeft).Having(shown));
        Render();

        // Zero means the label took the picture painted ahead. A change of colour, of size from 40
        // to 44, or of one character must each cost one painting in the frame.
        Assert.Equal(paintedInFrame, _renderer.PaintedInFrame);
        // Looks for any strongly red pixel, since the exact shape of the glyphs is not fixed. In
        // the row painted ahead in blue, this also shows that the wrong picture was not used.
        Assert.Contains(
            from x in Enumerable.Range(0, 40) from y in Enumerable.Range(0, 15) select _screen.GetPixel(x, y),
            pixel => pixel is { Red: > 200, Blue: < 50 });
    }

    [Fact]
    public void A_hidden_node_painted_ahead_shows_its_pictures_without_painting_them_again()
    {
        var (sprite, encoded) = Square(SKColors.Red, 200);
        var node = HiddenAndPaintedAhead(new Node { SizeDelta = sprite.Size }.Dock(Anchor.TopLeft).Having(new Image { Sprite = sprite }));

        // From here on the bytes hold no picture, so a red pixel proves that nothing was decoded
        // again.
        Array.Clear(encoded);
        node.SetActive(true);
        Render();

        Assert.Equal(SKColors.Red, _screen.GetPixel(25, 25));
    }

    [Fact]
    public void A_drawing_changed_after_its_painting_ahead_shows_as_changed()
    {
        var image = new Image { Drawing = new Box(Color.Rgb(0xFF0000), Radius: 10) };
        var node = HiddenAndPaintedAhead(new Node { SizeDelta = new(200, 200) }.Dock(Anchor.TopLeft).Having(image));

        image.Drawing = new Box(Color.Rgb(0x0000FF), Radius: 10);
        // The scale changes as well because a picture painted ahead may stand in for another size;
        // the red one must not do so once its drawing has been replaced.
        node.Scale = new Vector2(0.9f);
        node.SetActive(true);
        Render();

        Assert.Equal(SKColors.Blue, _screen.GetPixel(25, 25));
    }

    /// <summary>A popup opens growing: its first frames take the pictures painted ahead at its resting size.</summary>
    [Fact]
    public void A_node_that_grows_in_shows_what_was_painted_ahead_at_its_resting_size()
    {
        var (sprite, encoded) = Square(SKColors.Red, 200);
        var node = HiddenAndPaintedAhead(new Node { SizeDelta = sprite.Size }.Dock(Anchor.TopLeft).Having(new Image { Sprite = sprite }));

        Array.Clear(encoded);
        node.SetActive(true);
        // The node passes through widths of 44, 47.5 and 50.5 pixels and then rests at 50. As the
        // bytes are wiped, painting at any of the passing sizes would lose the red.
        foreach (var scale in new[] { 0.88f, 0.95f, 1.01f, 1, 1, 1, 1 })
        {
            node.Scale = new Vector2(scale);
            Render();
            Assert.Equal(SKColors.Red, _screen.GetPixel(25, 25));
        }

        // Single also demands that no second large picture is on show; a width of 50 is that of
        // the resting size, 200 / 4.
        Assert.Equal(50, _renderer.Pictures.Single(picture => picture.Area.Width > 40).Image.Width);
    }

    /// <summary>A picture that a frame has shown keeps standing for its own size only, so that the look does not change.</summary>
    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 40)]
    public void Only_what_was_painted_ahead_stands_in_for_another_size_and_only_until_that_rests(bool ahead, int firstWidth)
    {
        var sprite = Square(SKColors.Red, 200).Sprite;
        var node = new Node { SizeDelta = sprite.Size }.Dock(Anchor.TopLeft).Having(new Image { Sprite = sprite });
        Stage.Add(node);
        if (ahead)
        {
            // Hidden before the first frame, so the large picture is only painted ahead and never
            // shown. In the other case the node stays visible and the frame shows it.
            node.SetActive(false);
            Prepaint.Node(node);
        }

        RenderAndLetThePainterFinish();
        // 200 units at 0.8 make 40 pixels, against 50 for the first node's picture. Docked 400
        // units to the right, it starts near pixel 100, clear of the first node.
        var smaller = new Node { SizeDelta = sprite.Size, Scale = new Vector2(0.8f) }.Dock(Anchor.TopLeft, 400, 0);
        Stage.Add(smaller.Having(new Image { Sprite = sprite }));
        Render();
        // The smaller node was added last, so its picture comes last. A width of 50 means the
        // large one stands in; 40 means it was painted at its own size at once.
        var first = _renderer.Pictures.Last().Image.Width;
        // Gives the size time to rest, after which both cases must show a picture of 40 pixels.
        for (var frame = 0; frame < 4; frame++)
        {
            Render();
        }

        Assert.Equal((firstWidth, 40), (first, _renderer.Pictures.Last().Image.Width));
        Assert.Equal(SKColors.Red, _screen.GetPixel(120, 20));
    }

    [Fact]
    public void Many_new_pictures_in_one_frame_each_show_their_own()
    {
        // Twelve distinct colours, so that a picture shown in another's place would be noticed:
        // red climbs from 0 to 220 while blue falls from 255 to 35.
        var colours = Enumerable.Range(0, 12).Select(i => new SKColor((byte)(20 * i), 255, (byte)(255 - (20 * i)))).ToArray();
        foreach (var (colour, i) in colours.Select((colour, i) => (colour, i)))
        {
            // Six cells of 180 units fill the canvas width of 1080, and the second row lies below
            // the first.
            var node = new Node { SizeDelta = new(180, 180) }.Dock(Anchor.TopLeft, 180 * (i % 6), -180 * (i / 6));
            Stage.Add(node.Having(new Image { Sprite = Square(colour, 180).Sprite }));
        }

        Render();

        // A cell is 45 pixels wide, so an offset of 20 reads near its middle.
        Assert.Equal(colours, colours.Select((_, i) => _screen.GetPixel((45 * (i % 6)) + 20, (45 * (i / 6)) + 20)));
    }

    /// <summary>Whatever the painter thread has not begun, the frame paints itself, rather than wait behind its queue.</summary>
    [Fact]
    public void New_pictures_boxes_and_texts_show_while_the_painter_thread_is_held_up()
    {
        var colours = Enumerable.Range(0, 6).Select(i => new SKColor((byte)(40 * i), 200, (byte)(255 - (40 * i)))).ToArray();
        foreach (var (colour, i) in colours.Select((colour, i) => (colour, i)))
        {
            // Each colour gets a sprite with a box right below it, and a label in the lower half;
            // the second three start 360 units, or 90 pixels, further down.
            var (x, y) = (180 * (i % 3), -360 * (i / 3));
            Stage.Add(new Node { SizeDelta = new(180, 180) }.Dock(Anchor.TopLeft, x, y).Having(new Image { Sprite = Square(colour, 180).Sprite }));
            // Green and blue change places, so a box cannot pass for its sprite: (40, 200, 215)
            // becomes (40, 215, 200).
            var box = new Box(Color.Rgb((uint)((colour.Red << 16) | (colour.Blue << 8) | colour.Green)));
            Stage.Add(new Node { SizeDelta = new(180, 180) }.Dock(Anchor.TopLeft, x, y - 180).Having(new Image { Drawing = box }));
            Stage.Add(new Node { SizeDelta = new(180, 60) }.Dock(Anchor.TopLeft, x, y - 1080).Having(
                new Label { Text = $"第{i + 1}天", Style = new(40, Color.White) }));
        }

        using var held = new ManualResetEventSlim();
        // Keeps the painter thread busy for up to a minute, far longer than the ten seconds the
        // frame is given, so the frame cannot succeed by outlasting the hold.
        AheadPainter.Run(() => held.Wait(TimeSpan.FromMinutes(1)));
        try
        {
            // Rendered on another thread, so that a frame that got stuck fails the check below
            // instead of hanging the test.
            var frame = Task.Run(Render);
            Assert.True(SpinWait.SpinUntil(() => frame.IsCompleted, TimeSpan.FromSeconds(10)), "The frame waited for the painter thread.");
            // A task that threw also counts as completed, so success is checked separately.
            Assert.True(frame.IsCompletedSuccessfully);
        }
        finally
        {
            // Set even when a check fails, or the shared painter thread would stay blocked for the
            // tests that follow.
            held.Set();
        }

        Assert.Equal(colours, colours.Select((_, i) => _screen.GetPixel((45 * (i % 3)) + 20, (90 * (i / 3)) + 20)));
        // The box begins 45 pixels below its sprite, so 65 is again 20 pixels into the cell.
        Assert.Equal(
            colours.Select(colour => new SKColor(colour.Red, colour.Blue, colour.Green)),
            colours.Select((_, i) => _screen.GetPixel((45 * (i % 3)) + 20, (90 * (i / 3)) + 65)));
        Assert.All(colours.Select((_, i) => (X: 45 * (i % 3), Y: 270 + (90 * (i / 3)))), label => Assert.Contains(
            from x in Enumerable.Range(label.X, 45) from y in Enumerable.Range(label.Y, 15) select _screen.GetPixel(x, y),
            pixel => pixel.Red > 200));
    }

    [Fact]
    public void A_picture_queued_ahead_behind_a_held_up_painter_thread_is_painted_by_the_frame_that_shows_it()
    {
        var sprite = Square(SKColors.Red, 200).Sprite;
        using var held = new ManualResetEventSlim();
        using var holding = new ManualResetEventSlim();

        // Held only once the thread has got to this job, and let go before the test ends, so that it never waits on a
        // signal already gone.
        var holder = AheadPainter.Run(() =>
        {
            holding.Set();
            return held.Wait(TimeSpan.FromMinutes(1));
        });
        // Makes sure the job has really begun; what is queued after this has to wait behind it.
        Assert.True(holding.Wait(TimeSpan.FromMinutes(1)));
        Prepaint.Sprite(sprite);
        Stage.Add(new Node { SizeDelta = sprite.Size }.Dock(Anchor.TopLeft).Having(new Image { Sprite = sprite }));
        var frame = Task.Run(Render);
        // Only noted here and asserted further down: the painter thread must be let go and both
        // tasks must end before a failed check may leave the method.
        var wasQuick = SpinWait.SpinUntil(() => frame.IsCompleted, TimeSpan.FromSeconds(10));
        held.Set();
        Assert.True(SpinWait.SpinUntil(() => holder.IsCompleted, TimeSpan.FromMinutes(1)));
        Assert.True(SpinWait.SpinUntil(() => frame.IsCompleted, TimeSpan.FromMinutes(1)));

        Assert.True(wasQuick, "The frame waited for the painter thread.");
        Assert.Equal(SKColors.Red, _screen.GetPixel(25, 25));
    }

    [Fact]
    public void A_picture_that_was_slow_to_paint_outlasts_many_quick_ones_shown_since()
    {
        var slow = new Node().Stretch().Having(new Image { Drawing = new Slow() });
        Stage.Add(slow);
        Render();
        // A picture painted again would be a new image with another id, so the id tells a kept
        // picture from a repainted one of the same look.
        var painted = _renderer.Pictures.Single().Image.UniqueId;

        slow.SetActive(false);
        var quick = new Image();
        Stage.Add(new Node().Stretch().Having(quick));
        for (var i = 0u; i < 120; i++)
        {
            // Each number gives another opaque colour and so a Wash unequal to the last; 120
            // full-screen pictures compete with the slow one for its place.
            quick.Drawing = new Wash(0xFF000000 | i);
            Render();
        }

        // Only the slow picture may be on show at the end, as Single throws for two.
        quick.Node.SetActive(false);
        slow.SetActive(true);
        Render();

        Assert.Equal(painted, _renderer.Pictures.Single().Image.UniqueId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_backdrop_larger_than_the_shared_decoding_buffer_shows_its_own_pixels(bool ahead)
    {
        // As large as the whole canvas, though the screen shows it at a quarter of that size.
        using var bitmap = new SKBitmap(Stage.Width, Stage.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Blue);
            using var paint = new SKPaint { Color = SKColors.Yellow };
            // Blue above and yellow below: rows that were lost or taken from elsewhere would show
            // in one of the two pixels read, which lie on either side of the middle at 270.
            canvas.DrawRect(0, Stage.Height / 2, Stage.Width, Stage.Height / 2, paint);
        }

        var backdrop = Sprite.FromEncoded("backdrop", bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray())!;
        if (ahead)
        {
            Prepaint.Sprite(backdrop);
            Render();
            var painted = AheadPainter.Run(() => true);
            Assert.True(SpinWait.SpinUntil(() => painted.IsCompleted, TimeSpan.FromSeconds(10)));
        }

        Stage.Add(new Node().Stretch().Having(new Image { Sprite = backdrop }));
        Render();

        Assert.Equal([SKColors.Blue, SKColors.Yellow], [_screen.GetPixel(135, 100), _screen.GetPixel(135, 440)]);
    }

    /// <summary>
    /// Hands back the encoded bytes next to the sprite, so that a test can wipe them once the
    /// picture has been painted. PNG is lossless, so the colour can be compared exactly.
    /// </summary>
    private static (Sprite Sprite, byte[] Encoded) Square(SKColor colour, int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(colour);
        var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        return (Sprite.FromEncoded("square", encoded)!, encoded);
    }

    /// <summary>Puts the node on the stage hidden, and has the painter thread paint it ahead.</summary>
    private Node HiddenAndPaintedAhead(Node node)
    {
        Stage.Add(node);
        // Hidden before any frame is drawn, so the frame rendered below does not show the node and
        // its pictures can come only from painting ahead.
        node.SetActive(false);
        Prepaint.Node(node);
        RenderAndLetThePainterFinish();
        return node;
    }

    /// <summary>
    /// Renders a frame, then queues an empty job and waits for it: once that has run, the jobs
    /// queued before it are done too. The wait ends in a failed check after ten seconds rather than
    /// blocking for good.
    /// </summary>
    private void RenderAndLetThePainterFinish()
    {
        Render();
        var painted = AheadPainter.Run(() => true);
        Assert.True(SpinWait.SpinUntil(() => painted.IsCompleted, TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// Advances the stage by one step before drawing, so changes made to nodes since the last call
    /// are part of the frame.
    /// </summary>
    private void Render()
    {
        _stage.Step();
        _renderer.Render(_surface, Small);
    }

    /// <summary>
    /// As a record it compares by its colour, so two with the same number are equal drawings.
    /// </summary>
    private sealed record Wash(uint Argb) : IDrawing
    {
        public void Paint(SKCanvas canvas, Vector2 size) => canvas.Clear(Argb);
    }

    /// <summary>A drawing that is costly to paint, as a large picture is.</summary>
    private sealed record Slow : IDrawing
    {
        public void Paint(SKCanvas canvas, Vector2 size)
        {
            // The time spent here is what sets this drawing apart from the quick ones.
            Thread.Sleep(40);
            canvas.Clear(SKColors.Teal);
        }
    }
}
