/*
 * Checks how the game's start-up takes the answers of its SDKs: a repeated one changes nothing,
 * and a failed one still leads on to loading a scene.
 */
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
    public void AFailedAdvertStartStillEndsTheBoot()
    {
        using var game = TestGame.LoggedIn();
        SdkManager.Instance.InitSdk();
        Assert.False(game.IsOpen<LoadingPanel>());

        // No loading panel is open after InitSdk, so the loading text can only come from this
        // failure.
        new AdvertSDKListener().initFail("no fill");

        Assert.True(game.Shows("正在加载场景..."));
        game.ExpectError("sdk初始化失败！");
    }
}
