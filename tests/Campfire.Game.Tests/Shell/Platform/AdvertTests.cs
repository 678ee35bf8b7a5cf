/*
 * Follows a request for a rewarded advert from the ask to the payout, or to the notice that
 * refuses it. Requests go through SdkManager, and a reward is an action that adds its name to
 * _paid, so the list shows what was paid and in which order. Loading and cooling down are states
 * kept between requests, and the tests bring them about by closing the panel, failing a show or
 * calling SetAdColdDown.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class AdvertTests : IDisposable
{
    private const string CoolingDown = "广告冷却中，请稍后尝试...";

    private readonly TestGame _game = PlatformTestGame.OnBareStage();
    private readonly List<string> _paid = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnIntermissionCountsDownThenPaysTheLatestRequestOnce()
    {
        SdkManager.Instance.UserTryToWatchAd(() => _paid.Add("replaced"), SettingIdConstant.AdPlace_FillEnergy);
        // Replaces the reward but not the panel, which still shows the text of the first
        // placement.
        Request("later");

        _game.Wait(2.5f);
        Assert.True(_game.Shows("3秒") && _game.Shows("补充体力") && GameUpdateManager.Instance.TimeIsFrozen);
        // At 4.8 s nothing is paid yet; at 5.8 s the panel has closed and the reward is there.
        _game.Wait(2.3f);
        Assert.Empty(_paid);

        Assert.False(_game.Wait(1).IsOpen<IntermissionPanel>());
        Assert.Equal(["later"], _paid);
    }

    [Fact]
    public void ClosingEarlyPaysNothingAndTheNextAdvertStillPlays()
    {
        Request("first");
        // The extra 2 s go past the moment at which the advert would have paid.
        _game.Wait(4.5f).Tap("放弃奖励").Wait(2);
        Assert.Empty(_paid);

        Request("second");
        _game.Wait(IntermissionPanel.Seconds + 0.5f);

        Assert.Equal(["second"], _paid);
    }

    [Fact]
    public void ARewardIsPaidInTheLateUpdateAndSaved()
    {
        SdkManager.Instance.AdHandler = new EmptyAdHandler();

        SdkManager.Instance.UserTryToWatchAd(() => Profile.Record.MtxGoldAdInCoolDown = true, SettingIdConstant.AdPlace_AddMtxGold);
        // The reward does not run inside the request but in the next step.
        Assert.False(Profile.Record.MtxGoldAdInCoolDown);
        _game.Step();

        // The restart reads the save back, so the flag survives only if the payout was saved.
        _game.Restart();
        Assert.True(Profile.Record.MtxGoldAdInCoolDown);
    }

    [Fact]
    public void ARequestWhileTheAdvertLoadsStartsACoolDownThatTheFirstTimerEnds()
    {
        Request("first");
        // Closes the panel without its button, after which the next request still finds an advert
        // loading.
        _game.Find<IntermissionPanel>().Close();

        Request("while loading");
        Assert.True(_game.Shows("广告正在加载中，请稍后..."));
        _game.Wait(3);
        // Asks for a cool-down while one is running. It must not start the time anew, since the
        // request 1.1 s later has to go through.
        SdkManager.Instance.SetAdColdDown();
        Request("while cooling");
        Assert.True(_game.Shows(CoolingDown));

        _game.Wait(1.1f);
        Request("afterwards");
        Assert.True(_game.IsOpen<IntermissionPanel>());
    }

    [Fact]
    public void OfflineThereIsNoAdvertButAGiftCodePaysWhateverTheState()
    {
        App.IsOnline = false;
        Request("offline");
        Assert.True(_game.Shows("广告请求失败，请检查是否有网络！"));

        // Now the device is offline and cooling down as well; the gift code still has the reward
        // paid at once, with no wait.
        SdkManager.Instance.SetAdColdDown();
        Profile.CheckGiftCodeShouldBeRewarded();
        Request("free");

        Assert.Equal(["free"], _paid);
    }

    [Fact]
    public void AFailureToPlayStartsTheCoolDown()
    {
        var network = new IntermissionNetwork();
        new AdvertSDKHandler(network).Init();

        // The show fails because nothing was loaded under this name. The cool-down it starts also
        // holds for requests made through SdkManager.
        network.Show("a placement that was never loaded", new Dictionary<string, string>());
        Request("refused");

        Assert.True(_game.Shows(CoolingDown));
    }

    private void Request(string reward) =>
        SdkManager.Instance.UserTryToWatchAd(() => _paid.Add(reward), SettingIdConstant.AdPlace_FillLuck);
}
