/*
 * Drives the crafting screen by taps and waits. Loaded starts a run with a set of cards and taps
 * some of them onto the bench; the tests then press the craft, clear, split or push button and
 * compare the screen with the repository and the role. The waits matter, since results and buttons
 * appear only after their animations. Several tests check a state in the middle of a craft and
 * again after it.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class CraftPanelTests
{
    [Fact]
    public void ADoubleClickCraftsOnceAtThePriceShown()
    {
        using var game = Loaded(["小刀", "木头", "木头"], "小刀", "木头");
        // Read before the craft, because the bench is emptied afterwards and the result is to be
        // compared with what was promised.
        var preview = CraftBench.Preview()!;
        Assert.True(game.Shows($"消耗{-preview.Energy}体力") && game.Shows("%概率成功"));
        Assert.Equal(preview.Results.Count, game.All<PredictionCardView>().Count());

        // The second tap lands while the first craft is starting. After 0.3 seconds the fog is up
        // and no arrow has been handed out yet.
        game.Tap(CraftPanel.CraftButtonPos).Tap(CraftPanel.CraftButtonPos).Wait(0.3f);
        Assert.True(game.IsOpen<CraftingFogView>());
        Assert.False(game.Holds("箭矢") || game.IsOpen<HandedCardView>());

        game.Wait(0.6f);
        Assert.Contains($"体力{preview.Energy}", game.Texts);
        game.Wait(2);
        Assert.Equal(preview.Results[0].StackingCount, game.CountOf("箭矢"));
        // The preview's energy is negative, so adding it to a full bar gives what one craft
        // leaves. A second craft would have taken it twice.
        Assert.Equal(RoleProxy.FullCondition + preview.Energy, Role.GetConditionVal(ConditionType.Energy));
        Assert.False(game.IsOpen<CraftingFogView>() || game.IsOpen<FloatConditionLogView>());
    }

    [Fact]
    public void OnlyTheButtonsThatAreOfUseStandOnScreen()
    {
        // The wait lets the buttons finish moving before they are tested. The values stand for
        // next day, clear and craft, in that order.
        using var game = Loaded(["斧头", "木头"]);
        (bool, bool, bool) Reachable() => (game.Wait(0.8f).CanTap("btn_nextDay"), game.CanTap("btn_clearCraft"), game.CanTap("btn_craft"));

        Assert.Equal((true, false, false), Reachable());
        game.TapCard("斧头");
        Assert.Equal((true, true, false), Reachable());
        game.TapCard("木头");
        Assert.Equal((true, true, true), Reachable());
        game.Tap(CraftPanel.ClearButtonPos);
        Assert.Equal((true, false, false), Reachable());
        Assert.True(game.Holds("斧头") && game.Holds("木头"));
    }

    [Fact]
    public void ALoadedBowIsHeldWithItsArrowAndSplitsAgain()
    {
        using var game = Loaded(["简易弓", "箭矢"], "简易弓", "箭矢").Tap("btn_craft").Wait(1.5f).TapCard("简易弓").Wait(0.8f);
        // One picture is the bow and the other the arrow loaded into it, which shows that they are
        // held as one card.
        Assert.Equal(2, game.Find<HandedCardImageView>().Node.GetAllInChildren<Image>().Count(image => image.IsRunning));
        Assert.True(game.Shows("100%概率成功"));

        game.Tap("拆分").Wait(1.5f);

        Assert.Equal((1, 1), (game.CountOf("简易弓"), game.CountOf("箭矢")));
        Assert.False(game.IsOpen<HandedCardView>());
    }

    [Fact]
    public void HoldingThePushButtonStacksTheRestAndATapOnTheHandReturnsThem()
    {
        // Seven wood are held and two go to the bench. The push button is not there yet; it comes
        // with the third, and holding it for two seconds sends the remaining four.
        using var game = Loaded(["小刀", .. Enumerable.Repeat("木头", 7)], "小刀", "木头", "木头");
        Assert.False(game.CanTap("rt_pushingToCraft"));
        game.TapCard("木头").Wait(0.8f);

        game.Hold(TestStage.ShownNodes().Single(node => node.Name == "rt_pushingToCraft").Position, seconds: 2);
        Assert.False(game.Holds("木头"));
        var stack = game.Find<HandedCardView>().Node;
        // Faded pictures are not counted, so this compares the visible part of the stack with the
        // seven cards.
        Assert.Equal(7, stack.GetAllInChildren<HandedCardImageView>().Count(image => image.Node.Alpha == 1));

        game.Tap(stack).Wait(0.8f);
        Assert.Equal(7, game.CountOf("木头"));
        Assert.False(game.CanTap("rt_pushingToCraft"));
    }

    [Fact]
    public void ThePushButtonStandsClearOfTheCalendarAndOfTheButtonsBesideIt()
    {
        using var game = Loaded(["小刀", .. Enumerable.Repeat("木头", 7)], "小刀", "木头", "木头", "木头");
        var push = game.Wait(0.5f).Find<CraftPanel>().Node.Descendants().Single(node => node.Name == "rt_pushingToCraft");

        Assert.True(game.CanTap("rt_pushingToCraft"));
        Sight.AssertInSight(push);
        Sight.AssertInSight(game.Find<CalendarView>().Node);
        // Overlapping buttons would let a press meant for one reach another, so the push button is
        // compared with each of its three neighbours.
        Assert.All(["btn_nextDay", "btn_clearCraft", "btn_craft"], name => Sight.AssertApart(push, TestStage.FindTappable(name)!));
    }

    [Fact]
    public void EatingWhenFullAsksFirst()
    {
        using var game = Loaded(["熟兽肉"], "熟兽肉");
        Assert.True(game.IsOpen<ConditionFixView_Craft>());

        game.Tap("btn_craft").Settle();
        Assert.True(game.Shows("当前热量已满，是否继续？"));
        game.Tap("btn_cancel").Wait(1);
        // Cancelling leaves the meal on the bench, which is why the craft button can be tapped
        // again without loading it anew.
        Assert.False(Repository.CraftingKnapsackIsEmpty);

        game.Tap("btn_craft").Settle().Tap("btn_confirm").Wait(1);
        Assert.True(Repository.CraftingKnapsackIsEmpty && !game.Holds("熟兽肉"));
    }

    [Fact]
    public void WithoutEnergyTheRefillIsOfferedUntilItIsUsed()
    {
        using var game = Loaded(["小刀", "木头"], "小刀", "木头");
        Role.SetConditionVal(ConditionType.Energy, 0);

        // The long wait covers the advert, after which the energy is full again.
        game.Tap("btn_craft").Settle().Tap("btn_confirm").Wait(5.5f);
        Assert.Equal(RoleProxy.FullCondition, Role.GetConditionVal(ConditionType.Energy));

        // Drained a second time in the same run, the player gets a banner and no further offer.
        Role.SetConditionVal(ConditionType.Energy, 0);
        game.Tap("btn_craft");
        Assert.True(game.Shows("体力不够呀~"));
    }

    [Fact]
    public void ARollWithoutARecipeGivesEverythingBackAndFreesTheButtons()
    {
        using var game = Loaded(["木头", "碎石"], "木头", "碎石");
        // The weight is changed by reflection on the loaded rows. With every matching recipe at 0
        // the bench still offers a craft, but the roll cannot pick one.
        var weight = typeof(RofCraftRow).GetProperty(nameof(RofCraftRow.weight))!;
        CraftBench.Recipes().Good.ForEach(recipe => weight.SetValue(CraftRow(recipe), 0));

        game.Tap("btn_craft").Wait(1.5f).ExpectError("没有找到配方！");

        Assert.Equal((1, 1, 0), (game.CountOf("木头"), game.CountOf("碎石"), game.CountOf("石锄")));
        // The next day button answering again shows that the failed craft released the screen.
        Assert.True(game.Tap("btn_nextDay").IsOpen<CommonHintPanel>());
    }

    [Fact]
    public void ACraftThatEndsTheRunLeavesNothingOfTheScreenBehind()
    {
        // A hangover held while drinking is what makes this craft end the run.
        using var game = Loaded(["烈酒", "宿醉"], "烈酒");
        Role.SetConditionVal(ConditionType.Calorie, 10);

        game.Tap("btn_craft").Wait(2);

        Assert.True(game.IsOpen<GameOverPanel>());
        Assert.False(game.IsOpen<MainPanel>() || game.IsOpen<CraftingFogView>() || game.IsOpen<CardView_Flying>());
        // Asks whether anything still answers this event. No answers, or null, means that the
        // closed screen has taken its listeners away.
        Assert.Equal(0, EventManager.SendMassage(EventConstant.GetRolePos)?.Count ?? 0);
    }

    [Fact]
    public void QuittingInTheMiddleOfACraftLosesNothing()
    {
        // The restart falls inside the crafting animation. The loaded cards must be back and no
        // arrow made, so the craft counts either as a whole or not at all.
        using var game = Loaded(["小刀", "木头"], "小刀", "木头").Tap("btn_craft").Wait(0.4f).Restart();

        Assert.Equal((1, 1, 0), (game.CountOf("小刀"), game.CountOf("木头"), game.CountOf("箭矢")));
    }

    [Fact]
    public void ABoardCardIsNotHeldButTheToolIs()
    {
        using var game = Loaded(["斧头"]).Tap("森林").TapCard("树林");
        Assert.False(game.IsOpen<HandedCardView>());

        game.TapCard("斧头").Wait(0.8f);
        // The wood from the board was tapped first and takes place 0, so the axe is the second
        // card on the bench.
        Assert.Equal(Repository.CraftingCards[1].Id, Assert.Single(game.All<HandedCardView>()).GetCardId());

        Assert.True(game.Tap("btn_craft").Wait(1).Holds("木头"));
    }

    /// <summary>
    /// Each name is one tap and moves one card, so a name is repeated to build a stack. The taps
    /// follow the order of the list.
    /// </summary>
    private static TestGame Loaded(string[] holding, params string[] onBench) =>
        onBench.Aggregate(TestGame.InRun(holding: holding), (game, name) => game.TapCard(name)).Wait(0.8f);
}
