/*
 * Checks the game's popups: dialogs, banners, tooltips, waiting and loading panels, toasts, flying
 * coins and card pictures. Each test starts in the lobby with its panels cleared, opens a popup
 * through UIManager or an event, and moves time on with Wait. Waits add up within a test, so many
 * assertions sit just before and just after the moment when something should change. _calls counts
 * how often a popup's callback has run.
 */
using static Campfire.Game.StateServices;
using static Campfire.Game.Tests.CardViews;

namespace Campfire.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLobby();
    private int _calls;

    /// <summary>
    /// Clears what the lobby opened, so that searches expecting a single view find only the test's
    /// own.
    /// </summary>
    public PopupTests() => Ui.ClearAll();

    private static UIManager Ui => UIManager.Instance;

    private static Node Titled(string text) => TestStage.ShownNodes().Last(node => node.Get<Label>()?.Text == text);

    /// <summary>The contrast ratio of the lightest and the darkest of what shows in a rectangle, ignoring a stray pixel or two.</summary>
    private static double Contrast(TestStage stage, Rect area)
    {
        using var picture = stage.Capture();
        var lightness = new List<double>();
        for (var y = (int)area.Min.Y; y < (int)area.Max.Y; y++)
        {
            for (var x = (int)area.Min.X; x < (int)area.Max.X; x++)
            {
                // The stage counts y upwards and the picture counts rows downwards, so y = 0 reads
                // the bottom row, Height - 1.
                var pixel = picture.GetPixel(x, Stage.Height - 1 - y);
                lightness.Add((0.2126 * Linear(pixel.Red)) + (0.7152 * Linear(pixel.Green)) + (0.0722 * Linear(pixel.Blue)));
            }
        }

        lightness.Sort();
        // Skips the outer 0.5% at each end: of 1000 pixels it compares those at 995 and 5. Black
        // and white give 1.05 / 0.05 = 21. The area must hold at least one pixel, or the index
        // fails.
        return (lightness[(int)(lightness.Count * 0.995)] + 0.05) / (lightness[(int)(lightness.Count * 0.005)] + 0.05);

        // Turns an sRGB channel into linear light, because contrast is defined on light and not on
        // stored values; 0 gives 0 and 255 gives 1.
        static double Linear(byte channel) => channel / 255.0 <= 0.04045 ? channel / 255.0 / 12.92 : Math.Pow(((channel / 255.0) + 0.055) / 1.055, 2.4);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADialogSilencedForTheDayConfirmsByItselfEvenIfItWasCancelled()
    {
        void Ask() => Ui.OpenCommonHint("提示", "继续吗？", () => _calls++, cancelHandle: () => { }, blockId: 10002);

        Ask();
        // Silencing takes effect although the dialog is cancelled. The cancel itself must not
        // confirm, so the count is still 0 here and reaches 1 only at the next Ask.
        _game.Tap("今日不再提示").Tap("取消");
        Assert.Equal(0, _calls);
        Ask();

        Assert.Equal(1, _calls);
        Assert.False(_game.IsOpen<CommonHintPanel>());
        // A plain hint shows neither the cancel button nor the checkbox that the question had.
        Ui.OpenTipsHint("提示", "只是说说");
        Assert.Equal((true, false, false), (_game.CanTap("确定"), _game.CanTap("取消"), _game.CanTap("今日不再提示")));
    }

    /// <summary>The dialog painted ahead waits in the pool with that question's texts; another opening there must not show them.</summary>
    [Fact]
    public void ADialogPaintedAheadForOneQuestionShowsTheOneThatOpens()
    {
        CommonHintPanel.PaintAhead(new HintData { title = "通知", content = "先画好的", cancel = "结算", cancelHandle = () => { }, blockId = 10002 });

        Ui.OpenTipsHint("提示", "只是说说");

        var texts = TextsOf(_game.Find<CommonHintPanel>());
        Assert.Contains("只是说说", texts);
        Assert.DoesNotContain("先画好的", texts);
        // The buttons must follow the new question too, not only the texts.
        Assert.Equal((true, false, false), (_game.CanTap("确定"), _game.CanTap("结算"), _game.CanTap("今日不再提示")));
    }

    [Fact]
    public void ANoticeThatCannotCloseRunsItsActionAtEachPress()
    {
        Ui.OpenForceHint("请更新", closable: false, () => _calls++);

        _game.Tap("确定").Tap("确定");

        Assert.Equal((2, true), (_calls, _game.IsOpen<ForceHintPanel>()));
    }

    [Fact]
    public void ABannerLastsASecondAndAHalfAndTakesNoTap()
    {
        Ui.OpenBannerTip("");
        Ui.LogError("数据不对");

        _game.ExpectError("错误：数据不对");
        // Single also shows that the empty text put up no banner of its own. The hit test at the
        // banner's centre finds nothing, so taps pass through. At 1.4 s it still stands, and at
        // 1.6 s it is gone.
        Assert.Null(Stage.HitTest(_game.Wait(1.4f).All<BannerTipView>().Single().Node.Position));
        Assert.False(_game.Wait(0.2f).IsOpen<BannerTipView>());
    }

    [Fact]
    public void ABannerStandsClearOfAnOpenDialogAndOfItsTitle()
    {
        NicknamePanel.Ask(_ => { });
        // A single space counts as an empty nickname, which brings up the banner while the dialog
        // stays open.
        _game.Wait(0.3f).Type(" ");
        var banner = _game.Tap("确定").Wait(0.3f).Find<BannerTipView>().Node;

        Assert.True(_game.Shows("昵称不能为空~"));
        Sight.AssertInSight(banner);
        Sight.AssertInSight(Titled("主播昵称"));
        Sight.AssertApart(banner, TestStage.FindTappable("btn_confirm")!);

        _game.Tap("取消");
        // Fourteen lines make a tall dialog, which leaves the banner much less room beside the
        // title.
        Ui.OpenTipsHint("提示", string.Join('\n', Enumerable.Repeat("一行很长的说明文字", 14)));
        Ui.OpenBannerTip(_game.Wait(0.3f).Texts.First(text => text.StartsWith("一行", StringComparison.Ordinal))[..4]);
        banner = _game.Wait(0.3f).Find<BannerTipView>().Node;
        Sight.AssertInSight(banner);
        Sight.AssertInSight(Titled("提示"));
    }

    [Theory]
    [InlineData(0xAEBCC4)]
    [InlineData(0xFFF6E3)]
    [InlineData(0x4A2F22)]
    public void ABannerStillReadsHalfwayThroughItsFadeOverAnyBackground(uint background)
    {
        Stage.Add(Kit.Solid(Color.Rgb(background)).Stretch(), order: 50);
        Ui.OpenBannerTip("工作台放不下啦~");
        var letters = _game.Find<BannerTipView>().Node.GetAllInChildren<Label>().Single().Node;

        // The waits add up, so the contrast is measured at 0.5 s and 1.25 s of the banner's 1.5 s.
        // A ratio of 4.5 is the usual minimum for readable text, and 21 is the highest possible.
        Assert.All([0.5f, 0.75f], wait => Assert.InRange(Contrast(_game.Wait(wait), letters.WorldRect), 4.5, 21));
    }

    [Theory]
    [InlineData(5, 5, false)]
    [InlineData(1075, 2155, false)]
    [InlineData(540, 150, false)]
    [InlineData(5, 5, true)]
    [InlineData(1075, 2155, true)]
    [InlineData(540, 2000, true)]
    public void ATooltipStaysOnScreenAndGoesAtTheNextPress(float x, float y, bool above)
    {
        Ui.OpenCardDescriptionTip(new string('字', 60), new Vector2(x, y), above: above);

        var bubble = _game.Wait(0.1f).Find<DescriptionTipPanel_Card>().Node.GetAllInChildren<Image>().First().Node.WorldRect;
        // Cutting the bubble to the stage changes nothing only if it lies wholly inside.
        Assert.Equal(bubble, bubble.Intersect(Stage.Bounds));
        Assert.False(_game.Tap(Stage.Size / 2).IsOpen<DescriptionTipPanel_Card>());
    }

    [Fact]
    public void AWaitingPanelOpenedByATimeOutStaysOpenAndAReplyCancelsItsOwn()
    {
        // The first panel's time-out opens the second, so the closing of the first must not take
        // the new one with it. The reply then stops the second, whose callback would have raised
        // _calls.
        Ui.OpenWaitingPanel(() => Ui.OpenWaitingPanel(() => _calls++));

        Assert.True(_game.Wait(10.5f).IsOpen<WaitingPanel>());
        EventManager.SendEvent(EventConstant.StopWaiting);

        Assert.Equal((false, 0), (_game.Wait(11).IsOpen<WaitingPanel>(), _calls));
    }

    [Fact]
    public void TheLoadingBarKeepsItsSecondHalfForTheCloseDelayAndOffersTheLogWhenSlow()
    {
        Ui.OnLocalLoading("正在加载场景...", 1);
        // Looked up before any progress is sent, while the bar is the only image with a fill of 0.
        var bar = _game.Find<LoadingPanel>().Node.GetAllInChildren<Image>().Single(image => image.FillAmount == 0);

        EventManager.SendEvent(EventConstant.LoadingPanel_Process, 0.8f);
        // A progress of 0.8 shows as 0.5, because the rest of the bar is kept for the delay before
        // closing.
        Assert.Equal((0.5f, false), (bar.FillAmount, _game.CanTap("btn_reporter")));
        Log.Info("一行日志");
        Assert.True(_game.Wait(5.1f).Tap("btn_reporter").Shows("一行日志"));
        _game.Tap("关闭");
        EventManager.SendEvent(EventConstant.LoadingPanel_Close);

        // After the close event the panel stays for about a second: it is open at 0.9 s and gone
        // at 1.1 s.
        Assert.True(_game.Wait(0.9f).IsOpen<LoadingPanel>());
        Assert.False(_game.Wait(0.2f).IsOpen<LoadingPanel>());
    }

    [Fact]
    public void ADialogueRollsItsLineAndAcceptsOnce()
    {
        var dialogue = Template.Create<DialogPanel>();
        // The line has to be queued before Init and OnOpen, which start the dialogue.
        dialogue._infos.Enqueue(new DialogPanelInfo { name = "邻居", content = "要不要一起去钓鱼？", showOption = true });
        dialogue.Node.SetParent(Ui.GetPanelParent(UIParentType.HintPanel));
        dialogue.Init();
        dialogue.OnOpen([new DialogInfo("", () => ++_calls > 0, null, false)]);

        // The text appears gradually, so this word near the end cannot show yet.
        Assert.False(_game.Shows("钓鱼"));
        _game.Tap("btn_next").Tap("接受");

        Assert.Equal((1, false), (_calls, _game.IsOpen<DialogPanel>()));
    }

    [Fact]
    public void AchievementToastsFollowOneAnother()
    {
        var rows = Tables.RofAchievementTable.Rows.Take(2).ToArray();
        _game.Wait(10);
        Array.ForEach(rows, row => EventManager.SendEvent(EventConstant.LogAchievementWhenDone, row));

        // Intersect leaves the toasts' names only. At 1 s the first is up alone, at 2.5 s the
        // second, and at 4 s neither.
        Assert.Equal([rows[0].name], _game.Wait(1).Texts.Intersect(rows.Select(row => row.name)));
        Assert.Equal([rows[1].name], _game.Wait(1.5f).Texts.Intersect(rows.Select(row => row.name)));
        Assert.False(_game.Wait(1.5f).IsOpen<AchievementDoneLogView>());
    }

    /// <summary>
    /// The number of coins goes by bands: 1000 still gives 5, 1001 gives 10 and 10001 gives 30.
    /// </summary>
    [Theory]
    [InlineData(1000, 5)]
    [InlineData(1001, 10)]
    [InlineData(10001, 30)]
    public void EarnedCoinsFlyToTheCounter(long amount, int coins)
    {
        Ui.OpenUI<MtxGoldView>(UIParentType.None);

        Profile.AddMtxGold(amount, new Vector3(300, 300, 0));

        // Counted straight after the gain, while the coins are still flying; 1.6 s later they are
        // gone and the counter shows the amount.
        Assert.Equal(coins, _game.All<FlyingGoldView>().Count());
        Assert.True(_game.Wait(1.6f).Shows($"{amount}"));
        Assert.False(_game.IsOpen<FlyingGoldView>());
    }

    /// <summary>
    /// The "#1" of a card's name is not part of its picture's name. A filled slot changes the
    /// picture of the placed trap to its triggered one, while the forest trap point keeps its own.
    /// </summary>
    [Theory]
    [InlineData("豪猪#1", true, "豪猪")]
    [InlineData("放置的陷阱", true, "放置的陷阱")]
    [InlineData("放置的陷阱", false, "放置的陷阱_triggered")]
    [InlineData("森林陷阱点", false, "森林陷阱点")]
    public void ABoardPictureFollowsTheCardAndItsCatch(string card, bool isEmpty, string picture)
    {
        var image = Kit.Picture().Get<Image>()!;

        image.SetCardImage_Area(Generator.NewCard(card, CardPackageType.Area).SettingId, isEmptySlot: isEmpty);

        Assert.Equal(picture, image.Sprite!.Name);
    }
}
