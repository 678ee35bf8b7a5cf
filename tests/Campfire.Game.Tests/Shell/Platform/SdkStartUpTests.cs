namespace Campfire.Game.Tests;

public sealed class SdkStartUpTests
{
    [Fact]
    public void ARepeatedStartUpAnswerDoesNotLoadTheTitleAgain()
    {
        using var game = TestGame.LoggedIn();

        SdkManager.Instance.OnSdkInit();

        Assert.False(game.IsOpen<LoadingPanel>());
        Assert.Equal((int)GameScene.GamePlay, Scenes.ActiveIndex);
    }

    [Fact]
    public void AFailedAdvertStartEndsTheBootAndIsStillShownOnTheTitle()
    {
        using var game = new TestGame();
        game.WaitUntil(() => SdkManager.Instance.ToolHandler is StoreSDKHandler);

        new AdvertSDKListener().initFail("no fill");

        game.WaitFor("登录").ExpectError("sdk初始化失败！");
        game.ExpectError(TestGame.FirstStartError);
        Assert.True(game.Shows("广告SDK初始化失败！"));
    }
}
