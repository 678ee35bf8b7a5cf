/*
 * Redeems gift codes through the panel against a test backend, and checks both the message shown
 * and whether adverts are switched off. The constructor registers one good code and opens the
 * panel, so a test can type at once; Redeem enters a code and taps the button. Network trouble
 * comes from a FlakyLine, which spoils the requests that match a given text until it is mended.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class CodeVerifyPanelTests : IDisposable
{
    /// <summary>
    /// The quotation marks and the non-ASCII character must reach the backend intact, or the code
    /// would not match the registered one.
    /// </summary>
    private const string Code = "WARM-\"火\"";
    private const string TimedOut = "兑换码发送请求超时！";

    private readonly TestGame _game = PlatformTestGame.OnBareStage();

    public CodeVerifyPanelTests()
    {
        _game.Backend.Service.GiftCodes.Add(Code);
        UIManager.Instance.OpenUI<CodeVerifyPanel>(UIParentType.None);
        _game.Wait(0.3f);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGoodCodeAfterBadOnesFreesThePlayerOfAdvertsForGood()
    {
        Assert.True(_game.Tap("兑换").Shows("兑换码不能为空~"));

        Redeem("GUESS").WaitFor("兑换失败：兑换码不存在！").Tap("确定");
        var playerId = Profile.GetOnlyId();
        Assert.Equal((32, "", false), (playerId.Length, _game.Find<TextField>().Text, Profile.IsFreeAd));

        Assert.False(Redeem(Code).WaitFor("兑换成功~").IsOpen<CodeVerifyPanel>());
        // The restart shows that the grant and the player id were stored, not just held in memory.
        _game.Restart();
        Assert.Equal((playerId, true), (Profile.GetOnlyId(), Profile.IsFreeAd));
    }

    [Theory]
    [InlineData(LineFault.Down)]
    [InlineData(LineFault.NotJson)]
    [InlineData(LineFault.WrongJson)]
    public void AnUnreadableReplyIsReportedAndGrantsNothing(LineFault fault)
    {
        FlakyLine.Install(_game).Spoil(fault, "/cdk/");

        Redeem(Code).WaitFor("兑换失败：遇到了预计之外的错误：");

        Assert.False(Profile.IsFreeAd || _game.IsOpen<WaitingPanel>());
    }

    [Fact]
    public void ACodeWhoseSuccessWasLostIsGrantedWhenThePlayerTriesAgain()
    {
        var line = FlakyLine.Install(_game);
        line.Spoil(LineFault.ReplyLost, "/cdk/");
        Redeem(Code).WaitFor("兑换失败：").Tap("确定");
        Assert.False(Profile.IsFreeAd);

        line.Mend();
        Redeem(Code).WaitFor("兑换成功~");

        Assert.True(Profile.IsFreeAd);
        // One request for each tap: the lost reply was not followed by a silent retry, and the
        // second try was granted although the first had reached the line.
        Assert.Equal(2, line.Requests.Count(request => request.Contains("/cdk/")));
    }

    [Fact]
    public void AReplyAfterTheTimeOutStillGrantsTheReward()
    {
        var line = FlakyLine.Install(_game);
        line.Spoil(LineFault.Silent, "/cdk/");
        Redeem(Code).WaitFor(TimedOut).Wait(30);

        // Nothing is tapped after this; the first request alone must still bring the reward.
        line.Mend();

        _game.WaitFor("兑换成功~");
        Assert.True(Profile.IsFreeAd);
    }

    [Fact]
    public void WithoutNetworkTimeTheTimeOutTipShows()
    {
        FlakyLine.Install(_game.Relaunch()).Spoil(LineFault.Silent, "time");
        // The relaunch discards the panel that the constructor opened, so the game is played up to
        // the same point and the panel opened again.
        _game.WaitForGamePlay().ClearScreens();
        UIManager.Instance.OpenUI<CodeVerifyPanel>(UIParentType.None);
        _game.Wait(0.3f);

        Redeem(Code).WaitFor(TimedOut);

        Assert.False(Profile.IsFreeAd);
    }

    private TestGame Redeem(string code) => _game.Enter(code).Tap("兑换");
}
