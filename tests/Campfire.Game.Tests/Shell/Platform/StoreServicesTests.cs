/*
 * Checks the Store calls that lean on outside services: cloud objects, links and analytics. Each
 * test makes its own game on a bare stage and lets it run after a call, since answers and banners
 * come later and not from the call itself.
 */
using static Campfire.Game.Tests.PlatformTestGame;

namespace Campfire.Game.Tests;

public sealed class StoreServicesTests
{
    private const string NoGroup = "未获取到玩家群信息，请稍后尝试...";

    [Fact]
    public void CloudFieldsKeepTheirTypesAndAMissingClassAnswersNone()
    {
        using var game = OnBareStage();
        // The value is set as text but must be read back as the number 77, the type that the field
        // already has.
        game.Backend.Service.CloudObjects.SetField("ServivalParam", "RankerAIFixer", "77");
        var answers = new List<object?>();

        Store.GetCloudObject("ServivalParam", cloud => answers.Add(cloud!["RankerAIFixer"]));
        game.Step(2);
        Store.GetCloudObject("BlockFunction", cloud => answers.Add(cloud!["BlockRank"]));
        game.Step(2);
        // An unknown class still calls back, with null, and logs an error that the test has to
        // expect.
        Store.GetCloudObject("Unheard", answers.Add);
        game.Step(2);

        Assert.Equal([77, false, null], answers);
        game.ExpectError("没有找到云端对象：Unheard");
    }

    [Fact]
    public void WithoutLinksThePlayerIsToldThatNothingOpened()
    {
        using var game = OnBareStage();

        Store.AddChatGroup();
        game.WaitFor(NoGroup);
        StoreLinks.OpenStorePage();
        game.WaitFor("暂时无法打开商店页面~");
        Store.CallGameUpdater();
        game.WaitFor("是否立即更新？").Tap("确定").WaitFor("更新失败！");
    }

    [Fact]
    public void ConfiguredLinksOpenInTheBrowser()
    {
        using var game = OnBareStage();
        var opened = new List<string>();
        game.UseLinks(
            new GameSettings { UpdateUrl = "https://camp.example/new", ChatGroupUrl = "https://chat.example/?k={key}" }, opened);

        Store.CallGameUpdater();
        game.WaitFor("是否立即更新？").Tap("确定");
        // The key "a&b" must be escaped to a%26b, or the & would start another query parameter.
        // The empty key opens nothing and shows the notice, so the list below holds one chat link.
        foreach (var key in (string[])["a&b", ""])
        {
            game.Backend.Service.CloudObjects.SetField("ChatGroupInfo", "AddChatGroupKey_Android", key);
            Store.AddChatGroup();
            Assert.Equal(key == "", game.Wait(0.2f).Shows(NoGroup));
        }

        Assert.Equal(["https://camp.example/new", "https://chat.example/?k=a%26b"], opened);
    }

    [Fact]
    public void AnalyticsGoToTheLogOnly()
    {
        using var game = OnBareStage();
        var line = FlakyLine.Install(game);

        Store.TrackEvent("craft", "card", "斧头\n");

        Assert.EndsWith("""#craft {"#card":"斧头\n"}""", Log.Recent.Last().Message);
        // The event is written to the log, and no request reaches the line.
        Assert.Empty(line.Requests);
    }
}
