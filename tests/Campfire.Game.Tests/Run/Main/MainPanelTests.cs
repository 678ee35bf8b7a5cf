/*
 * Tests the main screen of a run: the area tabs, the condition bars with their refills, and the
 * return to an interrupted run. The tests tap through the screen or send the events and set the
 * conditions that the screen listens to, and then check what is shown. Switching the area also
 * empties the bench, so several tests use a card on the bench as the sign that a switch really
 * took place.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class MainPanelTests
{
    /// <summary>
    /// How long a test waits after confirming an advert before it looks for the reward.
    /// </summary>
    private const float AdvertSeconds = 5.5f;

    [Fact]
    public void TabsSwitchTheBoardAndEmptyTheBench()
    {
        using var game = TestGame.InRun(holding: ["斧头"]);
        Assert.True(game.CanTap("btn_survivalGuide") && game.CanTap("btn_checkLuck"));

        game.TapCard("斧头").Tap("森林").Wait(0.6f);

        Assert.Equal("AreaPanel_Forest", Assert.Single(game.All<AreaPanel>()).Node.Name);
        Assert.Equal(1, game.CountOf("斧头"));
        Assert.False(game.IsOpen<HandedCardView>());
        Assert.False(game.CanTap("btn_survivalGuide") || game.CanTap("btn_checkLuck") || game.CanTap("btn_checkEnergy"));

        // Sent as an event and not as a tap, so the tab selector must follow a switch that it did
        // not start itself.
        EventManager.SendEvent(EventConstant.SwitchToArea, AreaType.Camp, false);
        Assert.Equal("AreaPanel_Camp", Assert.Single(game.All<AreaPanel>()).Node.Name);
        Assert.Equal(AreaType.Camp, game.Find<AreaTypeChooseHandler>().curChosenType);
    }

    [Fact]
    public void OnlyAForcedSwitchReopensTheAreaInView()
    {
        using var game = TestGame.InRun(holding: ["斧头"]).TapCard("斧头");

        // Camp is already in view, so the unforced switch does nothing and the axe stays on the
        // bench. The forced one opens the area anew and returns the axe to the knapsack.
        EventManager.SendEvent(EventConstant.SwitchToArea, AreaType.Camp, false);
        Assert.False(game.Holds("斧头"));
        EventManager.SendEvent(EventConstant.SwitchToArea, AreaType.Camp, true);
        Assert.True(game.Holds("斧头"));
    }

    [Fact]
    public void WinterKeepsTheStreamerInCamp()
    {
        using var game = TestGame.InRun(day: DaySteps.FirstWinterDay);
        Assert.False(game.CanTap("森林"));

        // Even a forced switch is refused in winter, with a banner as the answer.
        EventManager.SendEvent(EventConstant.SwitchToArea, AreaType.Beach, true);

        Assert.True(game.Shows("外面太冷了……"));
        Assert.Equal("AreaPanel_Camp", game.Find<AreaPanel>().Node.Name);
    }

    [Theory]
    [InlineData("btn_checkEnergy", ConditionType.Energy, "本局已通过广告补充过体力了哦~")]
    [InlineData("btn_checkCalorie", ConditionType.Calorie, "本局已通过广告补充过热量了哦~")]
    public void ARefillIsHadOnceInARun(string button, ConditionType type, string banner)
    {
        // The low value 13 leaves room for a refill and is easy to find on screen as 13/100.
        using var game = TestGame.InRun(arrange: () => Role.SetConditionVal(type, 13));
        Assert.True(game.Shows("13/100"));

        game.Tap(button).Settle().Tap("btn_confirm").Wait(AdvertSeconds);

        Assert.False(game.Shows("13/100") || game.CanTap(button));
        // With the button gone, the bar itself is tapped. It must explain that the refill is used
        // up and open no second offer.
        game.Tap(game.All<SurvivalValView>().Single(bar => bar.CType == type).Node);
        Assert.True(game.Shows(banner));
        Assert.False(game.IsOpen<CommonHintPanel>());
    }

    [Fact]
    public void SpentEnergyShortensTheCalorieForecast()
    {
        using var game = TestGame.InRun();
        var forecast = game.All<SurvivalValView>().Single(bar => bar.CType == ConditionType.Calorie)
            .Node.GetAllInChildren<Image>().Single(image => image.FillAmount < 1);
        var rested = forecast.FillAmount;

        Role.SetConditionVal(ConditionType.Energy, 0);
        game.Wait(0.6f);

        Assert.True(forecast.FillAmount < rested);
        // The forecast is the calorie value expected after one day, kept within its limits and
        // turned into a share of 100.
        Assert.Equal(Role.GetConditionPreVal(ConditionType.Calorie, 1, fixByBorder: true) / 100f, forecast.FillAmount, 0.001f);
    }

    [Fact]
    public void ComingBackReturnsALoadedBench()
    {
        using var game = TestGame.InRun(holding: ["小刀", "木头", "木头", "木头"]).TapCard("小刀").TapCard("木头").TapCard("木头");
        // Saved while one knife and two wood lie on the bench. After the restart they are back
        // with the one wood left in the knapsack, which makes three.
        GameManager.Instance.SaveGame();

        game.Restart();

        Assert.Equal((1, 3), (game.CountOf("小刀"), game.CountOf("木头")));
        Assert.True(Repository.CraftingKnapsackIsEmpty);
    }

    [Fact]
    public void ComingBackDealsAnOpeningDayThatWasCutShort()
    {
        // The run is started without its first cards being dealt, as if the game had been closed
        // in between. Coming back must deal them and still be on day 1.
        using var game = TestGame.InLobby(arrange: () => Role.StartSurvival([]));

        Assert.True(Repository.ExistAnyTodayCard());
        Assert.Equal(1, Role.DayIndex);
        Assert.Single(game.All<AreaPanel>());
    }

    [Fact]
    public void AReopenedScreenStartsInCampWithWorkingParts()
    {
        using var game = TestGame.InRun(holding: ["斧头"]).Tap("沙滩");

        UIManager.Instance.ClearAll();
        UIManager.Instance.OpenUI<MainPanel>(UIParentType.None, false);
        // The values are changed after the reopening, so the new bars must be listening to show
        // them. The counts of one and two below would reveal parts left over from the first
        // screen.
        Role.SetConditionVal(ConditionType.Calorie, 41);
        Role.SetConditionVal(ConditionType.Fett, 77);
        game.Settle().TapCard("斧头");

        Assert.Equal("AreaPanel_Camp", Assert.Single(game.All<AreaPanel>()).Node.Name);
        Assert.Equal(2, game.All<SurvivalValView>().Count());
        Assert.True(game.Shows("41/100") && game.Shows("77kg"));
        Assert.Single(game.All<HandedCardView>());
    }

    [Fact]
    public void TheTwinBarFollowsEitherOfItsConditions()
    {
        using var game = TestGame.InRun();
        UIManager.Instance.OpenUI<SurvivalValView_Twin>(UIParentType.HintPanel, ConditionType.Energy, ConditionType.Calorie);

        // The two conditions are changed one after the other, so each must refresh the shared bar
        // without help from the other.
        Role.SetConditionVal(ConditionType.Energy, 37);
        Assert.Contains("37", game.Texts);
        Role.SetConditionVal(ConditionType.Calorie, 58);
        Assert.Contains("58", game.Texts);
    }
}
