/*
 * Checks the running game against rules that hold at any moment and throws a HarnessException when
 * one is broken. Check is called between actions with the controls and views on screen; it goes
 * through the log, the way out and the screens, and then, once the save is loaded, the coins, the
 * file on disk and the current run. Only the way out needs memory from one call to the next, kept
 * in three fields. Excuse must follow any jump of the device clock, or the jump would pass for a
 * block.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>What must hold after every action. It throws at the first thing that does not.</summary>
internal sealed class Watchdog(TestGame game)
{
    private const int MostActionsAway = 600;
    /// <summary>
    /// In seconds of the game's device clock, not of real time.
    /// </summary>
    private const float LongestBlock = 30;

    /// <summary>Where one of these can be tapped, the player is free to go on.</summary>
    private static readonly string[] HomeButtons = [Control.NextDay, Control.LeaveLobby];

    /// <summary>The lines that are meant to be logged before the first login, and when the player cancels it.</summary>
    private static readonly string[] LoginLines = [TestGame.FirstStartError, "玩家取消了登录", "登录取消"];

    private int _actionsAway;
    private int _tutorialStep;
    /// <summary>
    /// When controls were first found missing, or null while there are some.
    /// </summary>
    private DateTimeOffset? _blockedSince;

    /// <summary>
    /// The fault text is built by the caller even when the rule holds, so it must be valid in both
    /// cases.
    /// </summary>
    public static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new HarnessException(fault);
        }
    }

    public void Check(List<Control> controls, List<UIBase> views)
    {
        CheckLog();
        CheckWayOut(controls);
        CheckScreens(views, controls);
        if (SaveDataModel.Instance.initOk)
        {
            Require(Profile.Currency.MtxGold >= 0, "The coins are negative.");
            if (Profile.Novice.GuidingIsDone)
            {
                // The save on disk must match the belongings in memory after each action, so that
                // quitting at any moment loses nothing. During the tutorial this is not asked, as
                // a restart begins it anew.
                var onDisk = SaveData.Parser.ParseFrom(StartingSaves.File.Read(SaveCopy.Main));
                Belongings.Now.RequireSame(new Belongings(onDisk), "Quitting now");
            }

            if (Role.IsInSurvival)
            {
                CheckRun();
            }
        }
    }

    public void CheckLog()
    {
        Array.ForEach(LoginLines, line => game.IgnoreErrors(line));
        if (game.Errors is [var first, ..])
        {
            // Set aside before throwing, because MonkeyTrial.Run checks the log once more in its
            // finally block, where a new exception would replace this one.
            game.IgnoreErrors();
            throw new HarnessException($"An error was logged: {first}");
        }
    }

    /// <summary>Time that passes off the screen does not count as time blocked.</summary>
    public void Excuse() => _blockedSince = null;

    private static void CheckScreens(List<UIBase> views, List<Control> controls)
    {
        // Without a double, FirstOrDefault gives a default pair, whose key is null. The four types
        // left out may be open more than once.
        var doubled = views
            .Where(view => view is not (CommonHintPanel or ForceHintPanel or NewSkinRewardPanel or AnimProtectorPanel))
            .CountBy(view => view.GetType().Name)
            .FirstOrDefault(count => count.Value > 1 && count.Key.EndsWith("Panel", StringComparison.Ordinal));
        Require(doubled.Key is null, $"{doubled.Key} is open twice.");
        Require(Control.Named(Control.NextDay, controls) is null || Role.IsInSurvival, "The run screen works outside a run.");
    }

    private static void CheckRun()
    {
        // Both bounds are allowed values. Fett has limits of its own, while the other two run from
        // 0 to FullCondition.
        foreach (var type in (ConditionType[])[ConditionType.Energy, ConditionType.Calorie, ConditionType.Fett])
        {
            var (least, most) = type == ConditionType.Fett
                ? (CommonConstant.Min_Fett, CommonConstant.Max_Fett)
                : (0, RoleProxy.FullCondition);
            Require(Role.GetConditionVal(type) is var value && value >= least && value <= most, $"{type} is out of bounds.");
        }

        var knapsack = StateServices.Repository.PlayerKnapsackCards;
        Require(Role.DayIndex is >= 1 and <= DaySteps.LastDay, "The day is out of bounds.");
        Require(knapsack.All(card => card is { Id: not 0, StackingCount: > 0 }), "The knapsack has an empty entry.");

        var slots = StateServices.Repository.AreaSlots.Where(slot => slot.Id != 0).ToList();
        // Cards on the bench that do not belong to the player are still lying in an area, so each
        // must be found in a filled slot there.
        var borrowed = StateServices.Repository.CraftingCards.Where(card => card.Id != 0 && !card.IsIn(CardPackageType.Player));
        Require(borrowed.All(card => slots.IndexOfCard(card) >= 0), "A card on the bench has left its area.");
    }

    private void CheckWayOut(List<Control> controls)
    {
        // With no guide panel open the last step is kept, so closing the panel does not count as
        // progress. A new step does, and resets the count just as a home button does.
        var step = UIManager.Instance.ExistUI<GuidePanel>() ? game.Find<GuidePanel>().guideId : _tutorialStep;
        var isHome = step != _tutorialStep || controls.Any(control => HomeButtons.Contains(control.Node.Name));
        (_tutorialStep, _actionsAway) = (step, isHome ? 0 : _actionsAway + 1);
        // Keeps the first moment without controls: blocked since 10:00:00, a check at 10:00:31
        // throws. While the field is null the difference is null too, and the comparison is false.
        _blockedSince = controls.Count > 0 ? null : _blockedSince ?? game.DeviceClock.Now;
        if (_actionsAway > MostActionsAway || game.DeviceClock.Now - _blockedSince > TimeSpan.FromSeconds(LongestBlock))
        {
            var kinds = controls.Select(control => control.Kind).Distinct();
            throw new HarnessException(
                $"No way out, with these controls: {string.Join(' ', kinds)}\nOn screen: {string.Join(" | ", game.Texts)}");
        }
    }
}
