/*
 * Runs saving and recovery through the real panels instead of the recording screens that other
 * tests use. UsePanels loads the resources and puts the panels in charge, after which a test moves
 * time on with Wait and reads the texts on the stage.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

/// <summary>Saving and recovery as the player sees them.</summary>
public sealed class SavePanelTests
{
    [Fact]
    public void Each_save_closes_its_sign_half_a_second_later_and_then_calls_back()
    {
        using var game = new TestRules(RuleTables.World());
        UsePanels(game);
        var (closings, calledBack) = (RuleTables.Listen(EventConstant.ArchiveSavingPanel_Close), false);

        GameManager.Instance.SaveGame();
        game.Wait(0.2f);
        GameManager.Instance.SaveGame(doAfterSaving: () => calledBack = true);
        Assert.Single(game.Texts, "保存中");

        // The saves come at 0 and 0.2 seconds, so their signs close at 0.5 and 0.7. At 0.6 only
        // the first has closed, and at 0.8 both have.
        game.Wait(0.4f);
        Assert.Equal((1, false), (closings.Count, calledBack));

        game.Wait(0.2f);
        Assert.Equal((2, true), (closings.Count, calledBack));
        Assert.DoesNotContain("保存中", game.Texts);
        game.IgnoreErrors("时间接口");
    }

    [Fact]
    public void Confirming_the_damage_notice_goes_on_from_the_backup()
    {
        using var game = RuleTables.World().Run().Give("斧头");
        game.NextDay();
        game.Store!.Write(SaveCopy.Main, [0xFF]);
        game.Restart();
        UsePanels(game);

        // The restart has already met the damage with the recording screens, so the check runs
        // once more to show its notice on the panels.
        SaveDataModel.Instance.InitSaveData(SaveDataModel.Instance.CheckSaves);
        game.Wait(0.5f);
        Assert.Contains("存档已损坏，即将使用备用存档！", game.Texts);
        game.Tap("确定");

        Assert.Equal((2, "斧头"), (Role.DayIndex, game.Knapsack));
        game.IgnoreErrors("时间接口");
    }

    private static void UsePanels(TestRules game)
    {
        var loaded = false;
        GameManager.Instance.InitResource();
        ResourceManager.Instance.LoadGameFileAndResources(() => loaded = true);
        Template.Register(typeof(GameBoot).Assembly);
        Stage.Add(Kit.Layer().Named("TopCanvas"));
        // Loading ends in a later frame, and the panels need its results before they can take over
        // from the recording screens.
        game.WaitUntil(() => loaded);
        RuleScreens.Current = new PanelRuleScreens();
    }
}
