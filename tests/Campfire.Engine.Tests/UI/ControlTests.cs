/*
 * Checks buttons, scrolling, layouts, text entry and text breaking through simulated input.
 * Buttons from NewButton add their name to _clicks, so that list shows which control took a tap
 * and in what order. Input is either reported directly and handled by the next step, or sent
 * through _stage helpers such as Tap, Drag and Type. The label tests need no frame: they read the
 * measurements straight from the label.
 */
namespace Campfire.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 Middle = Stage.Size / 2;

    private readonly TestStage _stage = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ATapReachesOnlyTheTopmostCatcherEvenWithinOneFrame()
    {
        Stage.Add(NewButton("under"));
        var over = Stage.Add(NewButton("over"));
        Stage.Add(NewButton("ghost").Untouchable());

        // Both reports arrive before the step, so the press must not be lost by looking at the
        // final state alone.
        Input.ReportDown(Middle);
        Input.ReportUp(Middle);
        _stage.Step();
        over.SetActive(false);
        _stage.Tap(Middle);
        // The release is 400 to the right, outside the 200 wide button, and so must not click.
        _stage.Drag(Middle, Middle + new Vector2(400, 0));
        Stage.Add(new Node().Stretch().Blocking());
        _stage.Tap(Middle);

        Assert.Equal(["over", "under"], _clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndRestsWithinItsEnds()
    {
        var content = new Node().Sized(400, 0).Dock(Anchor.Top).Having(new StackLayout { FitHeight = true })
            .With(Enumerable.Range(0, 20).Select(i => NewButton($"row{i}")));
        var list = Stage.Add(new Node().Sized(400, 500).With(content)).Add(new ScrollRect { Content = content });
        // Twenty rows of 100 make 2000, of which the list shows 500; the last row is out of view,
        // and the largest offset is 2000 - 500 = 1500.
        Assert.False(_stage.CanTap("row19"));

        _stage.Drag(Middle, Middle + new Vector2(0, 200));
        var atRelease = list.Offset;
        _stage.Wait(3);
        Assert.True(list.Offset > atRelease + 50, "it coasts on");
        _stage.Wheel(Middle, 100);
        _stage.Drag(Middle, Middle + new Vector2(0, 200));
        _stage.Wait(3).Tap("row19");

        Assert.Equal(1500, list.Offset);
        Assert.Equal(["row19"], _clicks);
    }

    [Fact]
    public void AGridSkipsHiddenChildrenAndFitsItsHeight()
    {
        Node[] cells = [new(), new Node().Hidden(), new(), new()];
        var layout = new GridLayout { Columns = 2, CellSize = new(100, 50), Spacing = new(10, 20), FitHeight = true };
        var grid = Stage.Add(new Node().Sized(210, 0).Having(layout).With(cells));

        _stage.Step();

        // Three visible cells fill two rows: 2 * 50 + 20 = 120. The hidden cell takes no place,
        // and the centres lie 55 and 35 from the middle.
        Assert.Equal(120, grid.Height);
        Assert.Equal([new(-55, 35), new(55, 35), new(-55, -35)], cells.Where(c => c.ActiveSelf).Select(c => c.LocalPosition));
    }

    [Fact]
    public void AFieldTakesComposedTextPasteAndEditingKeys()
    {
        var field = Stage.Add(new Node().Sized(600, 90)).Add(new TextField { MaxLength = 6 });
        Keyboard.ReadClipboard = () => "直\n播间间间";
        // The field has no focus yet, so this text must be dropped.
        _stage.Type("lost");
        _stage.Tap(field.Node);

        Keyboard.ReportComposition("gouhuo");
        Keyboard.ReportText("篝火😀");
        // One Backspace removes the whole emoji, though it is two chars in a string.
        Keyboard.ReportKey(EditKey.Backspace);
        // The paste loses its line break and is cut to the four characters that still fit within
        // MaxLength.
        Keyboard.ReportKey(EditKey.Paste);
        _stage.Step();
        Assert.Equal("篝火直播间间", field.Text);

        Keyboard.ReportKey(EditKey.Home);
        // Shift selects the first character, so the typed one replaces it.
        Keyboard.ReportKey(EditKey.Right, shift: true);
        _stage.Type("野");
        _stage.Tap(Vector2.One);
        Assert.Equal(("野火直播间间", false), (field.Text, field.HasFocus));
    }

    [Theory]
    [InlineData("一二三四", 1)]
    [InlineData("<color=#FF0000>一二</color><size=40>三四</size>", 1)]
    [InlineData("一二三四。五六七", 3)]
    [InlineData("一二三1234五六", 3)]
    [InlineData("一\n二", 2)]
    public void TextBreaksByChineseRules(string text, int lines)
    {
        var label = new Node().Sized(160, 0).Add(new Label { Text = text, Style = new(40, Color.Black) { Wrap = true } });

        Assert.Equal(lines, label.LineCount);
    }

    [Theory]
    [InlineData("一二三四五六七八九十", 5)]
    [InlineData("一二，三四五六七八九", 7)]
    public void CentredLinesAreEvenOrEndWithAClause(string text, int longestLine)
    {
        var label = new Node().Sized(360, 0).Add(new Label { Text = text, Style = new(40, Color.Black) { Wrap = true } });

        Assert.Equal((2, longestLine), (label.LineCount, (int)MathF.Round(label.PreferredSize.X / 40)));
    }

    [Fact]
    public void ALabelShrinksToItsRectangle()
    {
        var label = new Node().Sized(200, 60).Add(new Label { Text = "一二三四五六七八九十", Style = new(40, Color.Black) });

        // Ten characters at 40 need 400, twice the width, so the size is halved.
        Assert.Equal(20, label.ShownSize, 0.1f);
    }

    private Node NewButton(string name) => new Node(name).Sized(200, 100).Having(new Button { Wired = () => _clicks.Add(name) });
}
