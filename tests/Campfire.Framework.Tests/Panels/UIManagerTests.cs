/*
 * Checks the life of panels under UIManager: opening into a layer, binding buttons and events,
 * closing into the object pool and coming back from it. A test opens panels, taps their buttons by
 * name and compares the calls that SamplePanel recorded. As a pooled panel comes back as the same
 * object, its Calls run on over several openings. The private panels at the end add single traits,
 * such as an embedded view or faulty bindings.
 */
namespace Campfire.Framework.Tests;

public sealed class UIManagerTests : StageTest
{
    private static Node Layer => UI.GetPanelParent(UIParentType.None)!;

    private static ObjectPoolManager ObjectPool => ObjectPoolManager.Instance;

    [Fact]
    public void APanelOpensAnswersATapWithAClickAndReturnsToThePool()
    {
        var panel = Open<SamplePanel>("a", 1);
        var button = panel.Node.Find("btn_ok")!;
        Game.Tap("btn_ok").Step(3);
        // A source listed as playing could still be silent, so samples are mixed and one other
        // than zero is looked for.
        var mix = new float[2048];
        AudioMixer.Mix(mix);

        Assert.Equal(["click"], Sounding);
        Assert.Contains(mix, sample => sample != 0);
        Assert.True(button.Scale.X > 1);

        panel.Close();
        // The panel is closed, so this ping must leave no entry; only the one sent after reopening
        // does.
        EventManager.SendEvent(SamplePanel.Ping);
        Game.Wait(1);
        Assert.False(Game.CanTap("btn_ok"));
        Assert.Equal(Vector2.One, button.Scale);

        Assert.Same(panel, Open<SamplePanel>());
        EventManager.SendEvent(SamplePanel.Ping);
        Game.Tap("btn_ok");
        Assert.Equal(["open(a,1)", "ok", "close", "open()", "ping", "ok"], panel.Calls);
    }

    [Fact]
    public void OnlyAnUnrepeatablePanelIsRegisteredAndReplaced()
    {
        Open<SoloPanel>();
        var solo = Open<SoloPanel>();
        Open<SamplePanel>();
        Open<SamplePanel>();
        // Both openings gave the same object: the second closed the first panel, whose node went
        // to the pool and came straight back.
        Assert.Equal(["open()", "close", "open()"], solo.Calls);
        Assert.Equal((3, true, false), (Layer.Children.Count, UI.ExistUI<SoloPanel>(), UI.ExistUI<SamplePanel>()));

        // SoloPanel derives from SamplePanel, yet closing all of SamplePanel must leave it open.
        UI.CloseAllUI<SamplePanel>(Layer, nameof(SamplePanel));
        Assert.Same(solo.Node, Assert.Single(Layer.Children));
        UI.CloseUI<SoloPanel>();
        Assert.False(UI.ExistUI<SoloPanel>() || UI.ExistUI<SoloPanel>(Layer));
    }

    [Fact]
    public void EachVariantOfATemplateHasItsOwnPool()
    {
        UI.OpenUI<SamplePanel>("SamplePanel_Wide", Layer)!.Close();
        // If the two variants shared a pool, the wide panel just closed would come back here.
        Assert.Equal(600, Open<SamplePanel>().Node.Width);
        Assert.Equal(1000, UI.OpenUI<SamplePanel>("SamplePanel_Wide", Layer)!.Node.Width);
    }

    [Fact]
    public void AMissingLayerOrTemplateIsReported()
    {
        Assert.Null(UI.OpenUI<SamplePanel>("Nothing", Layer));
        Stage.Find("Canvas")!.Destroy();
        Assert.Null(UI.OpenUI<SamplePanel>(UIParentType.None));
        Assert.All(["找不到Ab物体：Nothing", "当前场景找不到父物体：Canvas/Panels", "父亲节点为空，无法打开面板:SamplePanel"], Game.ExpectError);

        UILayers.Create();
        Assert.True(Open<SamplePanel>().IsRunning);
    }

    [Fact]
    public void TimeIsFrozenUntilTheLastFreezingPanelIsGone()
    {
        EventManager.BindEvent(CoreEventConstant.OnTimeFrozenOrNot, arg => Notes.Add($"{arg.GetValue<bool>(0)}"));
        var (closed, destroyed) = (Open<FreezingPanel>(), Open<FreezingPanel>());
        Assert.Equal("FreezingPanel、FreezingPanel", UI.GetFrozenUIName());

        closed.Close();
        destroyed.Node.Destroy();

        // Both openings send True, and so does the close, as one freezing panel remains.
        // Destroying that one without closing it sends False.
        AssertNotes("True True True False");
    }

    [Fact]
    public void AFreezableButtonSwallowsClicksAndAsksForAHintFromTheSixthOn()
    {
        EventManager.BindEvent(CoreEventConstant.TellPlayerFrozenReasonHint, _ => Notes.Add("hint"));
        var (panel, freezer) = (Open<SamplePanel>(), Open<FreezingPanel>());
        // Taps one to five are swallowed silently; the sixth and the seventh ask for a hint each.
        TapGuarded(7);
        AssertNotes("hint hint");

        freezer.Close();
        TapGuarded(1);
        Open<FreezingPanel>();
        // A click got through in between, so the count starts again and five taps stay below the
        // sixth.
        TapGuarded(5);

        AssertNotes("");
        Assert.Equal(["open()", "guarded"], panel.Calls);
        Assert.Empty(Sounding);

        void TapGuarded(int times) => Enumerable.Range(0, times).ToList().ForEach(_ => Game.Tap("btn_guarded"));
    }

    [Fact]
    public void ClearAllClosesEachPanelOnceAndKeepsThoseThatStayRegistered()
    {
        var stays = UI.OpenUI<ScreenEffectPanel>(UIParentType.TopCanvas)!;
        var (solo, plain) = (Open<SoloPanel>(), Open<SamplePanel>());

        UI.ClearAll();

        Assert.All([solo, plain], panel => Assert.Equal(["open()", "close"], panel.Calls));
        Assert.True(stays.IsRunning && UI.ExistUI<ScreenEffectPanel>());
        UI.CloseAllUI(UIParentType.TopCanvas);
        Assert.False(stays.IsRunning);
    }

    [Fact]
    public void AnEmbeddedViewReopensAsItselfInItsPlace()
    {
        // Leaves a spare SoloPanel in the pool, which must not be taken in place of the embedded
        // view.
        UI.OpenUI<SoloPanel>(UIParentType.TipPanel)!.Close();
        var host = Open<HostPanel>();
        UI.ClearAll();
        Assert.Same(host, Open<HostPanel>());
        Game.Tap("btn_ok");

        Assert.Equal((host.Node, 0), (host.View.Node.Parent, host.View.Node.SiblingIndex));
        // OpenExistedUI closes the view before opening it, which gives the first pair. ClearAll
        // adds a close, and the second opening of the host adds the next pair.
        Assert.Equal(["close", "open(embedded)", "close", "close", "open(embedded)", "ok"], host.View.Calls);
    }

    [Fact]
    public void FaultyDeclarationsAreReportedAndTheRestStillBind()
    {
        var panel = Open<FaultyPanel>();
        Game.Tap("btn_twice");

        // First ran alone and once: Second, refused as a repeated listener, would have added 10,
        // and NoPayload would have set -1.
        Assert.Equal(1, panel.Answers);
        Assert.All(
            ["（EventArg） : NoPayload", "方法必须没有参数 : WithParameter", "没有找到FaultyPanel的按钮成员：btn_none", "按钮重复添加监听！"],
            Game.ExpectError);
    }

    [Fact]
    public void OnlyATapOnTheBackgroundClosesAPanel()
    {
        var panel = Open<DismissablePanel>();
        Game.Tap("btn_ok");
        Assert.True(panel.IsRunning);
        Game.Tap(new Vector2(5, 5));
        Assert.False(panel.IsRunning);
    }

    [Fact]
    public void APanelReadiedAheadWaitsHiddenAtRestAndOpensAsThatNode()
    {
        UI.PaintAhead<GrowingPanel>(UIParentType.None);
        // Peeking leaves the node in the pool, so it can be compared with the one opened later.
        var readied = ObjectPool.PeekObjectInPoolByAB(nameof(GrowingPanel), CorePathConstant.GetUIPath(""))!;
        Game.Step(3);

        Assert.Empty(Layer.Children);
        Assert.False(Game.CanTap("btn_ok"));
        // Full scale shows that the growing has not begun; it starts from 0.5 on opening.
        Assert.Equal(Vector2.One, readied.Scale);

        var panel = Open<GrowingPanel>();
        Assert.Same(readied, panel.Node);
        Assert.Equal(0.5f, panel.Node.Scale.X);
        Assert.Equal(["open()"], panel.Calls);
    }

    private sealed class GrowingPanel : SamplePanel
    {
        public override bool IsUnrepeatable => true;

        protected override Node Build() => base.Build().Having(TweenAnimation.Grow(0.5f, 1, 1).Auto(Ease.Linear));
    }

    private sealed class ScreenEffectPanel : UIBase
    {
        public override bool IsUnrepeatable => true;
    }

    private sealed class DismissablePanel : SamplePanel
    {
        /// <summary>
        /// Stretched over the screen, so that a tap near the corner lands on the panel's
        /// background.
        /// </summary>
        protected override Node Build() => base.Build().Stretch().Having(new EmptyCloseHandler());
    }

    private sealed class HostPanel : UIBase
    {
        public SoloPanel View = null!;

        public override void OnOpen(object?[] args) => UI.OpenExistedUI<SoloPanel>(View.Node, "embedded");

        /// <summary>
        /// Cover follows the view, so a view put back at the end would no longer have index 0.
        /// </summary>
        protected override Node Build() => new Node().Stretch().With(Embed(out View).At(0, 500), new Node("Cover"));
    }

    private sealed class FaultyPanel : UIBase
    {
        private Button btn_twice = null!;

        public int Answers { get; private set; }

        protected override Node Build() => new Node().With(new Node().Sized(99, 99).Having(new Button()).As(out btn_twice));

        [BindEvent(1)]
        private void NoPayload() => Answers = -1;

        [BindButton(nameof(btn_twice))]
        private void WithParameter(int value) => Answers = value;

        [BindButton(nameof(btn_twice))]
        [BindButton("btn_none")]
        private void First() => Answers += 1;

        [BindButton(nameof(btn_twice))]
        private void Second() => Answers += 10;
    }
}
