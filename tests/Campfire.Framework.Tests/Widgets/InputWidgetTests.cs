/*
 * Feeds pointer input to buttons, a scroll bar, sliders and two animated views on the test stage,
 * and checks the events and positions that follow. Callbacks write to Notes, and AssertNotes
 * compares the entries and empties the list, so each check covers what happened since the last
 * one. Timing is driven through Game.Hold, Game.Step and Game.Wait.
 */
namespace Campfire.Framework.Tests;

public sealed class InputWidgetTests : StageTest
{
    [Theory]
    [InlineData(0.1f, "OnDown OnClick OnUp")]
    [InlineData(0.3f, "OnDown OnPush OnPushing OnPushing OnUp")]
    public void AShortPressClicksAndALongOneRepeats(float seconds, string expected)
    {
        Game.Hold(AddButton().Node.Position, seconds);
        // Time after the release shows that no repeat comes late. A long press ends with OnUp but
        // gives no OnClick.
        Game.Wait(0.5f);
        AssertNotes(expected);
    }

    [Fact]
    public void APressEndsOnceWhenAnotherButtonIsPressed()
    {
        // Lets the second pointer count while the first is still down.
        App.MultiTouch = true;
        var (first, second) = (AddButton(), AddButton(x: 300, prefix: "2"));
        Input.ReportDown(first.Node.Position);
        Input.ReportDown(second.Node.Position, pointerId: 1);
        Input.ReportUp(first.Node.Position);
        Game.Step();

        // Pressing the second button ends the first press, since OnUp comes before 2OnDown. The
        // later release of the first pointer must not add another OnUp.
        AssertNotes("OnDown OnClick OnUp 2OnDown");
        Assert.Same(second, UI.downingPointerEventHandler);
    }

    [Fact]
    public void AListenerCanEndTheHoldAndADisabledButtonIsSilent()
    {
        var button = AddButton();
        // Runs in the middle of the push event: OnUp is noted even before OnPush, and no OnPushing
        // may follow although the pointer stays down for a second.
        button.AddListener(button.ForcePointerUp, ButtonListenerType.OnPush);
        button.RemoveListener(ButtonListenerType.OnDown);
        Game.Hold(button.Node.Position, 1);
        AssertNotes("OnUp OnPush");

        button.SetEnable(false);
        Game.Tap(button.Node);
        AssertNotes("");
        Assert.Equal(0.4f, button.Node.Get<Image>()!.Alpha);
    }

    [Theory]
    [InlineData(true, 0, 1000)]
    [InlineData(false, -1000, 0)]
    public void AScrollBarMovesTheContentAgainstItsHandle(bool vertical, float endX, float endY)
    {
        var (handle, content) = (new Node().Sized(100, 100), new Node().Sized(1400, 1400));
        var track = Stage.Add(new Node().Sized(500, 500).With(handle));
        var bar = track.Add(new ScrollBarHandler
        {
            rt_area = track,
            rt_bar = handle,
            rt_view = new Node().Sized(400, 400),
            rt_content = content,
            isVertical = vertical,
        });
        bar.Init();

        Game.Drag(handle.Position, track.Position);
        // The content overflows its view by 1400 - 400 = 1000, so a handle in the centre of the
        // track means 500. A handle going down moves the content up; one going right moves it
        // left.
        Assert.Equal(new Vector2(endX, endY) / 2, content.AnchoredPosition);
        // The target lies far beyond the track, so the handle must stop at its end and the content
        // at the full 1000.
        Game.Drag(handle.Position, new Vector2(Stage.Width, 0));
        Assert.Equal(new Vector2(endX, endY), content.AnchoredPosition);
    }

    [Fact]
    public void ASliderShowsItsValueAndReportsEachChangeOnce()
    {
        var slider = Stage.Add(new Node().Sized(1000, 100)).Add<Slider>();
        var (label, fill) = (new Node().Add<Label>(), new Node().Add<Image>());
        var handler = new SliderHandler(slider)
        {
            text_progress = label,
            ShowLimit = true,
            _graphic = fill,
            _gradient = [Color.Black, Color.White],
        };
        handler.Init(1, 5, _ => Notes.Add("stale"));
        // A second Init replaces the first callback, so "stale" must not be noted. The label
        // rounds 3.6 to 4.
        handler.Init(3.6f, 10, value => Notes.Add($"{value}"));
        Assert.Equal("4/10", label.Text);

        Game.Tap(slider.Node);
        handler.SetValue(5);

        // The tap in the centre gives 5. SetValue reports as well, even though the value is
        // already 5.
        AssertNotes("5 5");
        Assert.Equal(("5/10", Color.Gray), (label.Text, fill.Color));
    }

    [Fact]
    public void ASliderIsLetGoOnceForATapAndOnceForADrag()
    {
        var slider = Stage.Add(new Node().Sized(1000, 100)).Add<Slider>();
        var handler = new SliderHandler(slider);
        handler.Init(0, 10, released: _ => Notes.Add("stale"));
        handler.Init(0, 10, value => Notes.Add("move"), released: value => Notes.Add($"let go at {value}"));
        var centre = slider.Node.WorldRect.Center;

        Game.Tap(centre);
        AssertNotes("move let go at 5");
        Game.Drag(centre, centre + new Vector2(250, 0), frames: 5);
        // 250 of a 1000 wide slider is a quarter of the range of 10, added to the 5 in the centre.
        // The value itself is not rounded.
        Assert.Equal("let go at 7.5", Notes[^1]);
        Assert.Single(Notes, note => note.StartsWith("let go", StringComparison.Ordinal));
    }

    [Fact]
    public void ATipRisesRestsAndFades()
    {
        var tip = Open<RisingTip>(new Vector2(100, 200));
        Game.Wait(0.95f);
        Assert.True(tip.IsRunning);
        // At 100 a second, 0.95 s of rising would reach 295; 280 shows that the tip has stopped
        // and is resting.
        Assert.Equal(280, tip.Node.Position.Y, tolerance: 2);
        Game.Wait(0.15f);
        Assert.False(tip.IsRunning);
    }

    [Fact]
    public void AViewClosesAfterSlidingOutUnlessItSlidesBack()
    {
        var view = Open<SlidingView>();
        view.SwitchLeftToMid(closingSwitch: true);
        // Sliding back in must also call off the close that the slide before it had arranged.
        view.SwitchRightToMid(closingSwitch: false);
        Game.Wait(1);
        Assert.Equal((true, Vector2.Zero), (view.IsRunning, view.Node.Children[0].LocalPosition));

        view.SwitchLeftToMid(closingSwitch: true);
        Game.Wait(1);
        Assert.False(view.IsRunning);
    }

    private ButtonHandler AddButton(float x = 0, string prefix = "")
    {
        var button = Stage.Add(new Node().Sized(200, 200).At(x, 0).Having(new Image())).Add<ButtonHandler>();
        foreach (var type in Enum.GetValues<ButtonListenerType>())
        {
            // With pushCD at 0.11, a hold of 0.3 s has room for two OnPushing events after OnPush.
            // The prefix tells the buttons apart in Notes.
            button.AddListener(Noting(prefix + type), type, pushCD: 0.11f);
        }

        return button;
    }

    private sealed class RisingTip : FloatTipViewBase
    {
        protected override float speed => 100;

        /// <summary>
        /// Closes without a fade, so IsRunning drops the moment the base class asks for one.
        /// </summary>
        protected override void FadeToClose() => Close();
    }

    private sealed class SlidingView : SwitchAnimView
    {
        /// <summary>
        /// trans_ is the inner node that the base class slides, so Build has to set it.
        /// </summary>
        protected override Node Build() => new Node().With(new Node().As(out trans_));
    }
}
