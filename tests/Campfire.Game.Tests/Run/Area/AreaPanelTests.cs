/*
 * Drives the area boards of a running TestGame by taps and events, then checks which cards, views,
 * texts and colours are on screen. Tests lay cards into the Repository's areas, open a board, and
 * read the result from the views, the bench and the knapsack. Where a card or role is changed
 * directly while its board is open, the test sends the matching event before it looks for the
 * redraw. Waits matter as much as taps, since frames, fades and background work need game time to
 * pass.
 */
using SkiaSharp;
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class AreaPanelTests
{
    /// <summary>
    /// A day on which the board wears its winter picture and bare plots read as frozen ground.
    /// </summary>
    private const int WinterDay = 20;

    private static AreaData Camp => Repository.CampArea;

    private static AreaData Forest => Repository.ForestArea;

    /// <summary>
    /// Card names on the bench, with "" standing for an empty bench.
    /// </summary>
    private static string Bench => TestRules.Describe(Repository.CraftingCards);

    /// <summary>
    /// Labels that are not running are skipped, so text left on a switched-off counter is not taken
    /// for a count.
    /// </summary>
    private static List<string> CountsShownOn(TestGame game, CardData slot) =>
        [.. game.ViewOf(slot).Node.GetAllInChildren<Label>().Where(label => label.IsRunning && label.Text.StartsWith('x')).Select(label => label.Text)];

    [Theory]
    [InlineData(AreaType.Camp, 12)]
    [InlineData(AreaType.Forest, 11)]
    [InlineData(AreaType.Beach, 16)]
    public void OnAFullBoardEveryCardAnswersATapOnItsMiddle(AreaType area, int cards)
    {
        using var game = TestGame.InRun(holding: ["斧头"]);

        // The axe already lies in bench slot 0, which leaves slot 1 for whichever board card is
        // tapped.
        var views = FullBoard(game, area);

        Assert.Equal(cards, views.Count);
        foreach (var view in views)
        {
            game.Tap(view.Node.Position).Wait(0.3f);
            // Each tap replaces the previous board card in slot 1, and the one focus frame moves
            // along to hang under the tapped view.
            Assert.Same(view.areaCard, Repository.CraftingCards[1]);
            Assert.Same(view.Node, Assert.Single(game.All<FocusCardView>()).Node.Parent);
        }

        // The last card is on the bench at this point, so tapping it again takes it back: only the
        // axe stays and the frame goes.
        game.Tap(views[^1].Node);
        Assert.Equal(("斧头", false), (Bench, game.IsOpen<FocusCardView>()));
    }

    [Theory]
    [InlineData(AreaType.Camp)]
    [InlineData(AreaType.Forest)]
    [InlineData(AreaType.Beach)]
    public void TheFrameRoundACardOnTheBenchIsWholeOnScreenWhereverTheCardStands(AreaType area)
    {
        using var game = TestGame.InRun(holding: ["斧头"]);

        foreach (var view in FullBoard(game, area))
        {
            // The wait lets the frame appear round this card before its drawn extent is measured.
            game.Tap(view.Node.Position).Wait(0.3f);
            DrawnRect.AssertInsideCanvas(game.Find<FocusCardView>().Node);
        }
    }

    [Fact]
    public void APickedUpCardLeavesNoViewOrMarkerAndTheOthersStillAnswerTheAutoFill()
    {
        using var game = TestGame.InRun();
        Forest.TodayLandCards.Lay(CardPackageType.Today, "食浆果 野兔 野兔");
        // The position is kept as a value because the berries' view is gone after the pick-up, and
        // the second tap must still hit the same spot.
        var berries = game.OpenBoard(AreaType.Forest).Tap("树林").ViewOf(Forest.TodayLandCards[0]).Node.Position;
        Assert.Single(game.All<PickableView>());

        game.Tap(berries).Tap(berries);

        // The first tap picks the berries up and the second lands on an empty place, so the count
        // is 1 and the bench holds nothing.
        Assert.Equal((1, "", false), (game.CountOf("食浆果"), Bench, game.IsOpen<FocusCardView>()));
        game.OpenBoard(AreaType.Forest);
        Assert.Equal((2, false), (game.All<TodayCardView>().Count(), game.IsOpen<PickableView>()));
        CraftBench.TryAutoFillCraftMats(TestRules.Kind("野兔"));
        // Slot 0 keeps its place after the berries leave it, so the first hare that the auto-fill
        // can find is in slot 1.
        Assert.Same(Forest.TodayLandCards[1], Assert.Single(Repository.CraftingCards, card => card.Id != 0));

        // Going to another area takes the hare off the bench and removes the focus frame with it.
        game.Tap("营地").Settle();
        Assert.Equal(("", false), (Bench, game.IsOpen<FocusCardView>()));
    }

    [Fact]
    public void PlotsAndTrapsSayWhatTheyHoldAndRedrawWhenEmptied()
    {
        using var game = TestGame.InRun();
        Camp.FarmLandCards.Lay(CardPackageType.Area, "种植土豆 土豆幼苗 土豆植株 成熟土豆");
        // The four planted plots get the same two days, so the texts below differ only by stage of
        // growth.
        Camp.FarmLandCards.Take(4).ToList().ForEach(plot => plot.Durability = 2);
        Forest.TrapLandCards.Lay(CardPackageType.Area, "放置的巨兽夹(死鹿)");
        // The catch is a card of its own in the trap's Slot, and its days are the ones the trap's
        // text counts down.
        Forest.TrapLandCards[0].Slot.Durability = 2.5f;

        game.OpenBoard(AreaType.Camp);
        Assert.All(["种植土豆\n2天后萌芽", "土豆幼苗\n2天后成株", "土豆植株\n2天后成熟", "成熟土豆\n2天后腐烂"], text => Assert.Contains(text, game.Texts));
        game.Tap(game.ViewOf(Camp.FarmLandCards[3]).Node);
        // The ripe plot gives two potatoes and turns bare. With the two plots that were bare
        // before, three now wait for planting.
        Assert.Equal((2, 3), (game.CountOf("土豆"), game.Texts.Count(text => text == "等待种植")));

        Assert.True(game.OpenBoard(AreaType.Forest).Shows("\n2.5天后腐烂"));
        game.Tap(game.ViewOf(Forest.TrapLandCards[0]).Node);
        // Taking the catch moves the deer to the knapsack and leaves the trap in place, waiting
        // again.
        Assert.Equal((true, true), (game.Holds("死鹿"), game.Shows("等待猎物")));
    }

    [Fact]
    public void ADayCardShowsTheStackThatTheKnapsackPutOnItUntilItGoesBack()
    {
        // Mushrooms that want the bench, so that the knapsack's can join the day's.
        using var game = TestGame.InRun(7, ["熟禽肉", "蘑菇", "蘑菇"], beforeBoot: _ => RofUtils.ReadTable = TestTables.Shipped()
            .With("RofTodayCard", "name; failbleTimes", "蘑菇; 0").Read);
        var mushroom = Forest.TodayLandCards[0];

        game.OpenBoard(AreaType.Forest).Tap(game.ViewOf(mushroom).Node).TapCard("熟禽肉").TapCard("蘑菇").TapCard("蘑菇");
        // One mushroom of the day plus two from the knapsack make x3, shown on the day's card
        // itself.
        Assert.Equal(["x3"], CountsShownOn(game, mushroom));

        // Tapping the day's card again takes the whole stack off the bench: both borrowed
        // mushrooms go back to the knapsack, and the meat stays where it was.
        game.Tap(game.ViewOf(mushroom).Node).Wait(0.3f);
        Assert.Empty(CountsShownOn(game, mushroom));
        Assert.Equal(("熟禽肉", 2), (Bench, game.CountOf("蘑菇")));
    }

    [Fact]
    public void TheFireCountsItsLastDayInRed()
    {
        using var game = TestGame.InRun();
        // Lay works on a row of cards, so the single fire slot is wrapped in an array.
        new[] { Camp.CampFire }.Lay(CardPackageType.Area, CardNames.BurningFire);

        // The colour changes somewhere between 1.005 and 1.02 days, so a trace above one day is
        // still red. At 0 there must be no label, which the null stands for.
        foreach (var (days, color) in new[] { (1f, "#F40E11"), (1.005f, "#F40E11"), (1.02f, "#FFFFFF"), (0f, null) })
        {
            Camp.CampFire.Durability = days;
            EventManager.SendEvent(EventConstant.OnAreaCardChanged);
            // A second matching label would throw here, so the check also proves that the fire is
            // counted once.
            var shown = game.All<Label>().SingleOrDefault(label => label.Text.EndsWith("天后熄灭"));
            Assert.Equal(color is null ? null : $"<color={color}>{days}</color>天后熄灭", shown?.Text);
        }
    }

    [Fact]
    public void TheFoxShowsItsHeartsAndGoesWithItsCard()
    {
        using var game = TestGame.InRun();
        new[] { Camp.CampFox }.Lay(CardPackageType.Area, CardNames.Fox);
        (Role.Fox.MaxSatiety, Role.Fox.CurSatiety) = (3, 1);
        game.OpenBoard(AreaType.Camp);
        // One of three points fills the last heart in view order, and the second point fills the
        // one before it.
        Assert.Equal("obj_isEmpty obj_isEmpty obj_isFilled", Hearts());

        Role.Fox.CurSatiety = 2;
        EventManager.SendEvent(EventConstant.RefreshFoxOnChanged);
        Assert.Equal("obj_isEmpty obj_isFilled obj_isFilled", Hearts());

        // An Id of 0 marks an empty slot, so after the event neither hearts nor fox may remain.
        Camp.CampFox.Id = 0;
        EventManager.SendEvent(EventConstant.RefreshFoxOnChanged);
        Assert.Equal(("", false), (Hearts(), game.IsOpen<FoxSkeletonView>()));

        // Each heart must have exactly one active child, whose name tells its state; Single throws
        // if both or neither are on. Without hearts the result is "".
        string Hearts() => string.Join(' ', game.All<SatietyHeartView>().Select(heart => heart.Node.Children.Single(n => n.ActiveSelf).Name));
    }

    [Fact]
    public void WinterComesToTheOpenBoardAndTheGreenhouseThawsAPlotOnTheBench()
    {
        using var game = TestGame.InRun();
        Role.DayIndex = WinterDay;
        Camp.FarmLandCards.Lay(CardPackageType.Area, "可开垦区域");
        // The day was set directly on Role, so the open board hears of it only through these
        // events.
        EventManager.SendEvent(EventConstant.SetDay, WinterDay);
        EventManager.SendEvent(EventConstant.OnAreaCardChanged);
        Assert.True(game.Shows("20/30天"));
        Assert.Contains(game.All<Image>(), image => image.Sprite == Kit.LoadSprite("backdrop/", "board_camp_winter"));
        // Plot 0 was laid as land still to be cleared, so plot 1 is the first bare one, and winter
        // shows it as frozen.
        game.Tap(game.ViewOf(Camp.FarmLandCards[1]).Node);
        Assert.Equal("冻土田地", Bench);

        Repository.AddCard_PlayerKnapsack(Generator.NewCard(CardNames.Greenhouse, CardPackageType.Player), true, CardChannel.None);

        // The thaw takes the frozen plot off the bench, and the five plots other than plot 0 wait
        // for planting again.
        Assert.Equal(("", 5), (Bench, game.Texts.Count(text => text == "等待种植")));
        Assert.Contains(TestStage.ShownNodes(), node => node.Name == "obj_keepFarmUnfreeze");
    }

    [Fact]
    public void TheVisitorWaitsForFreeHandsAndHisLeavingEndsWithTheBoard()
    {
        using var game = TestGame.InRun(WinterDay, ["斧头"]);
        Role.Eskimo.EskimoStatus = nameof(EskimoStatus.Showing);
        Role.Eskimo.CurTaskId = Tables.RofEskimoEncounterTable.Rows[0].ID;

        // With the axe on the bench the visitor only answers with a hint, and his panel stays
        // shut.
        game.OpenBoard(AreaType.Camp).TapCard("斧头").Tap("btn_eskimo");
        Assert.Equal((true, false), (game.Shows("需要先放下手中的活儿~"), game.IsOpen<EskimoEncounterPanel>()));

        game.OpenBoard(AreaType.Camp);
        EventManager.SendEvent(EventConstant.EskimoView_Leaving);
        // Once he has begun to leave, a tap on his place opens nothing.
        Assert.False(game.Tap(BoardLayout.Visitor).IsOpen<EskimoEncounterPanel>());
        // Opening the board anew drops the unfinished leaving, so he can be tapped again.
        Assert.True(game.OpenBoard(AreaType.Camp).Wait(1).Tap("btn_eskimo").IsOpen<EskimoEncounterPanel>());

        EventManager.SendEvent(EventConstant.EskimoView_Leaving);
        // His view outlasts the event by more than 0.7 seconds and is gone by 0.8, even with his
        // panel open.
        Assert.True(game.Wait(0.7f).IsOpen<EskimoView>());
        Assert.False(game.Wait(0.1f).IsOpen<EskimoView>());
    }

    [Fact]
    public void TheBoardsReadiedInTheBackgroundChangeNothingAndShowTheirCardsOfTheMomentWhenOpened()
    {
        using var game = TestGame.InRun();
        using var screen = SKSurface.Create(new SKImageInfo(54, 108));
        using var renderer = new Renderer();
        // Replaces the frame step so that every wait both ticks the stage and draws it, on a tiny
        // surface.
        game.RunFrame = seconds =>
        {
            Stage.Tick(seconds);
            renderer.Render(screen, new Viewport(54, 108));
        };
        Forest.TodayLandCards.Lay(CardPackageType.Today, "野兔 松鸡");
        Forest.TrapLandCards.Lay(CardPackageType.Area, "");
        Repository.BeachArea.TodayLandCards.Lay(CardPackageType.Today, "鲈鱼 鲈鱼 鲈鱼 鲈鱼 鲈鱼");
        // ToList takes the snapshot now. A lazy query would run after the wait and compare the
        // camp with itself.
        var campViews = game.All<AreaCardBase>().Select(view => view.areaCard).ToList();

        EventManager.SendEvent(EventConstant.OnAreaCardChanged);
        game.Wait(1);

        // The beach comes last, and its views wait in the pool dressed for it.
        var readied = ObjectPoolManager.Instance.Node.Children.Select(node => node.Get<AreaCardBase>()?.areaCard);
        Assert.Contains(Repository.BeachArea.TodayLandCards[4], readied);
        Assert.Equal(campViews, game.All<AreaCardBase>().Select(view => view.areaCard));
        // Readying a board is not a visit: the forest stays unmet and its trap slots stay empty.
        Assert.False(Forest.HasBeenMet);
        Assert.DoesNotContain(Forest.TrapLandCards, trap => trap.Id != 0);

        // The cards change after the views were readied, so a board that trusted its prepared
        // faces would still show the grouse.
        Forest.TodayLandCards.Lay(CardPackageType.Today, "熊");
        game.Tap("森林").Settle();
        Assert.Equal(
            [Forest.TodayLandCards[0], .. Forest.TrapLandCards],
            game.All<AreaCardBase>().Where(view => view is TodayCardView or TrapCardView).Select(view => view.areaCard));
        Assert.Equal((true, false), (game.Shows("熊"), game.Shows("松鸡")));
    }

    [Fact]
    public void AnAreaWhoseSaveCannotBeWrittenOpensWholeAndSaysSo()
    {
        using var game = TestGame.InRun(holding: ["斧头"]);
        Forest.TodayLandCards.Lay(CardPackageType.Today, "野兔 松鸡");
        // Lets pending saves finish first, so that none of them is still writing while the folder
        // is replaced.
        SaveFile.AwaitWrites();
        var saveFolder = Path.Combine(game.DataFolder, PathConstant.SaveParentPath);
        Directory.Delete(saveFolder, recursive: true);
        // A plain file under the folder's name keeps the folder from being created again, which
        // makes the next save fail.
        File.WriteAllText(saveFolder, "a file where the save folder should be");

        game.Tap("森林").Settle();

        Assert.True(game.Shows("存档失败，请检查存储空间和权限！"));
        game.ExpectError("存档失败");
        Assert.True(game.Shows("野兔") && game.Shows("松鸡"));
        // The craft button can be tapped only if the board works after the failed save, not merely
        // shows its cards.
        Assert.True(game.TapCard("斧头").TapCard("树林").Wait(0.5f).CanTap("btn_craft"));

        // Each save that follows fails as well, and says so.
        SaveFile.AwaitWrites();
        game.Step();
        game.IgnoreErrors("存档失败");
    }

    /// <summary>Every slot of the area's board holds a card, and the axe is on the bench, so that the craft bubble is up.</summary>
    private static List<AreaCardBase> FullBoard(TestGame game, AreaType area)
    {
        var data = AreaRules.DataOf(area);
        data.TodayLandCards.Lay(CardPackageType.Today, "熊 熊 熊 熊 熊");
        data.TodaySeaCards.Lay(CardPackageType.Today, "鲟鱼 鲟鱼 鲟鱼 鲟鱼 鲟鱼");
        // The fox and the visitor are set up for every area, though only the board that shows them
        // gains anything from it.
        new[] { Camp.CampFox }.Lay(CardPackageType.Area, "狐狸");
        Role.Eskimo.EskimoStatus = nameof(EskimoStatus.Showing);
        // ToList fixes the set of views before callers start tapping, since each tap changes the
        // board they loop over.
        return game.OpenBoard(area).TapCard("斧头").Wait(3).All<AreaCardBase>().ToList();
    }
}
