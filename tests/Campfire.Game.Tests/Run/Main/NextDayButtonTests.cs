/*
 * Taps the next-day button in a simulated run and checks which question, if any, stands between
 * the tap and the night. Each test first shapes the role, profile or repository state, because the
 * question is picked from that state at the tap. Together the cases fix a precedence: a starvation
 * warning or a due airdrop comes ahead of unhandled cards, and those come ahead of leftover
 * energy.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class NextDayButtonTests
{
    private const string CardsLeft = "今日还有一些事件没有处理";
    private const string EnergyLeft = "今日体力仍有剩余";
    private const string Starving = "强行进入将会因饥饿过度死亡";
    private const string AirdropDue = "当前人气值足够领取一次空投";

    /// <summary>
    /// The rows pin both limits: 20 energy still raises the question while 19 passes silently, and
    /// muting the card hint uncovers the energy question behind it.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 0, CardsLeft)]
    [InlineData(true, 20, SettingIdConstant.HintBlock_切换到下一天提示, EnergyLeft)]
    [InlineData(false, 20, 0, EnergyLeft)]
    [InlineData(false, 19, 0, null)]
    [InlineData(false, 20, SettingIdConstant.HintBlock_切换到下一天提示_体力充沛, null)]
    public void OneQuestionAtMostComesBeforeTheNight(bool cardsLeft, int energy, int muted, string? question)
    {
        using var game = TestGame.InRun(day: 2);
        Role.SetConditionVal(ConditionType.Energy, energy);
        Profile.BlockHint(muted);
        if (!cardsLeft)
        {
            Repository.ClearTodayCards();
        }

        game.Tap("btn_nextDay");
        if (question is not null)
        {
            Assert.True(game.Settle().Shows(question));
            game.Tap("btn_confirm");
        }

        // One confirmation must be enough: in the first row both cards and energy are left, yet no
        // second question may follow.
        Assert.True(game.IsOpen<NewDayComingPanel>());
        game.WaitUntil(() => Role.DayIndex == 3);
    }

    [Theory]
    [InlineData(0, false, Starving + "，当前剩余一瓶热量药水")]
    [InlineData(0, true, Starving + "！")]
    [InlineData(1, false, CardsLeft)]
    public void TheLastKilogramDecidesTheStarvationWarning(int spareKilograms, bool potionUsed, string question)
    {
        using var game = TestGame.InRun();
        Profile.OnceAd.CalorieFuelled = potionUsed;
        Role.SetConditionVal(ConditionType.Calorie, 0);
        // The prediction is made with calories already at 0, so it includes the fat burnt for lack
        // of food; the change is negative and is negated into a loss.
        var loss = -Role.PredictConditionChanges(1)[ConditionType.Fett];
        Role.SetConditionVal(ConditionType.Fett, CommonConstant.Min_Fett + loss + spareKilograms);

        Assert.True(game.Tap("btn_nextDay").Shows(question));
    }

    [Fact]
    public void ALoadedBenchRefusesTheNight()
    {
        using var game = TestGame.InRun(holding: ["斧头"]).TapCard("斧头").Wait(0.8f).Tap("btn_nextDay");

        Assert.True(game.Shows("合成背包中还有卡牌，无法进入下一天！"));
        Assert.False(game.IsOpen<CommonHintPanel>() || game.IsOpen<NewDayComingPanel>());
    }

    [Fact]
    public void ADueAirdropIsOfferedFirstAndNeverClaimedByMutingTheOffer()
    {
        using var game = TestGame.InRun();
        Role.Stream.PopularityVal = Tables.RofStreamRewardTable[1].targetPopularity;
        var claims = 0;
        EventManager.BindEvent(EventConstant.StreamDeviceView_RewardAirdrop, _ => claims++);

        Assert.True(game.Tap("btn_nextDay").Settle().Shows(AirdropDue));
        // Muting and then declining moves on to the card question; the second round reaches it
        // directly, which proves the mute held.
        Assert.True(game.Tap("btn_ignore").Tap("btn_cancel").Settle().Shows(CardsLeft));
        Assert.True(game.Tap("btn_cancel").Tap("btn_nextDay").Settle().Shows(CardsLeft));
        Assert.Equal(0, claims);
    }

    [Fact]
    public void ClaimingTheAirdropKeepsTheDay()
    {
        using var game = TestGame.InRun();
        Role.Stream.PopularityVal = Tables.RofStreamRewardTable[1].targetPopularity;

        game.Tap("btn_nextDay").Settle().Tap("btn_confirm").Wait(2);

        Assert.Equal((1, 1), (Role.Stream.StreamTargetIndex, Role.DayIndex));
    }
}
