/*
 * Follows a visit of the Eskimo from his arrival to the end of the trade. Meet starts a run in
 * which he is already showing with a task and taps him, which opens the encounter panel. The tests
 * then give, decline or reopen the panel with a task that cannot be used, and check both the
 * screen and his saved status.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class EskimoEncounterTests
{
    private const int SledgeTask = 1;

    [Fact]
    public void GivingCostsOneCardOfTheChosenOption()
    {
        using var game = Meet(SledgeTask, "绳子", "绳子", "绳子");
        // Confirming without a choice tries the wood option, and no wood is held.
        game.Tap("btn_confirm");
        Assert.True(game.Shows("当前还未拥有木头~"));

        game.Tap("拿出绳子").Tap("btn_confirm").Wait(1);
        Assert.False(game.IsOpen<EskimoEncounterPanel>() || game.IsOpen<EskimoView>());
        // The trade is over once a card was given, so a second attempt is refused although two
        // ropes are left.
        Assert.False(EskimoTrade.TryGive(TestRules.Kind("绳子"), 2));

        game.Restart();
        Assert.Equal((2, EskimoStatus.Approaching, 2), (game.CountOf("绳子"), Role.GetEskimoStatus(), Role.Eskimo.OptionChosenIndex));
    }

    [Fact]
    public void DecliningSendsHimAwayForGood()
    {
        using var game = Meet(SledgeTask, "木头");
        game.Tap("btn_cancel").Restart();
        Assert.False(game.IsOpen<EskimoView>());
        Assert.Equal((1, EskimoStatus.Ready), (game.CountOf("木头"), Role.GetEskimoStatus()));
    }

    /// <summary>
    /// Task 0 means that there is no task yet, so he stays. An id without a task, such as 9999,
    /// sends him away.
    /// </summary>
    [Theory]
    [InlineData(0, "目前还没有委托哦~", EskimoStatus.Showing)]
    [InlineData(9999, "爱斯基摩人突然头也不回地离开了~", EskimoStatus.Ready)]
    public void WithoutAUsableTaskThePanelDoesNotStay(int task, string banner, EskimoStatus status)
    {
        using var game = Meet(SledgeTask);
        Role.Eskimo.CurTaskId = task;
        UIManager.Instance.OpenUI<EskimoEncounterPanel>(UIParentType.None);
        Assert.True(game.Shows(banner));
        Assert.False(game.IsOpen<EskimoEncounterPanel>());
        Assert.Equal(status, Role.GetEskimoStatus());
    }

    /// <summary>
    /// The status is stored as the name of the enum value, hence nameof. It is set while the run is
    /// arranged, so that he is there when the screen opens.
    /// </summary>
    private static TestGame Meet(int task, params string[] holding)
    {
        var game = TestGame.InRun(
            day: 18, holding, arrange: () => (Role.Eskimo.EskimoStatus, Role.Eskimo.CurTaskId) = (nameof(EskimoStatus.Showing), task));
        return game.Tap(game.Find<EskimoView>().Node.GetAllInChildren<Button>().First().Node).Settle();
    }
}
