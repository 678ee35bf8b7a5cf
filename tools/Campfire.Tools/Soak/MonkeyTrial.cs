using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>One stint of the monkey under the watchdog's eye, broken by absences and by quitting without warning.</summary>
internal sealed class MonkeyTrial(TestGame game, TrialResult result, TextWriter? diary)
{
    private const int ActionsPerSample = 25;
    private const int ActionsPerAbsence = 250;
    private const int ActionsPerRestart = 120;

    /// <summary>One seed in so many never restarts, which would hide a leak.</summary>
    private const int UnbrokenSeeds = 3;

    private readonly Random _dice = new(result.Seed);
    private readonly Watchdog _watchdog = new(game);

    private static int Day => SaveDataModel.Instance.initOk && Role.IsInSurvival ? Role.DayIndex : 0;

    private static List<UIBase> OpenViews => [.. TestStage.ShownNodes().Select(node => node.Get<UIBase>()).OfType<UIBase>()];

    /// <summary>Not so in the first moments of a run; the run screen deals the cards when it resumes.</summary>
    private static bool IsDayDealt =>
        Role.IsInSurvival && StateServices.Repository.Areas.Any(area => area.TodayLandCards.Any(card => card.Id != 0));

    public static string Play(TrialResult result, int actions, TextWriter? diary)
    {
        var points = Enum.GetValues<StartingPoint>();
        var point = points[result.Seed % points.Length];
        using var game = StartingSaves.Launch(result.Seed, StartingSaves.Make(point, result.Seed));
        new MonkeyTrial(game, result, diary).Run(actions, withRestarts: result.Seed % UnbrokenSeeds != 0);
        return $"from {point}";
    }

    public void Run(int actions, bool withRestarts)
    {
        var (monkey, live) = (new Monkey(game, _dice, diary), new LiveObjects());
        try
        {
            for (var controls = Look(); result.Actions < actions; controls = Look())
            {
                var day = Day;
                monkey.Act(controls);
                result.Nights += day > 0 && Day > day ? 1 : 0;
                if (++result.Actions % ActionsPerSample == 0)
                {
                    result.MostNodes = Math.Max(result.MostNodes, live.Sample(OpenViews));
                    game.Capture(Stage.Width / 8, Stage.Height / 8).Dispose();
                }

                if (_dice.Next(ActionsPerAbsence) == 0)
                {
                    monkey.StayAway();
                    _watchdog.Excuse();
                }

                if (withRestarts && _dice.Next(ActionsPerRestart) == 0)
                {
                    Restart();
                }
            }

            live.RequireNoGrowth();
        }
        finally
        {
            // An error line tells more than whatever followed from it.
            _watchdog.CheckLog();
        }
    }

    private List<Control> Look()
    {
        var controls = Control.Reachable();
        var views = OpenViews;
        _watchdog.Check(controls, views);
        result.Views.UnionWith(views.Select(view => view.GetType().Name));
        return controls;
    }

    private void Restart()
    {
        diary?.WriteLine("restart");
        result.Restarts++;
        _watchdog.Excuse();

        // The tutorial starts over, and before the gameplay scene nothing has been played.
        if (Scenes.ActiveIndex != (int)GameScene.GamePlay || !Profile.Novice.GuidingIsDone)
        {
            game.Relaunch();
            return;
        }

        var before = Belongings.Now;
        game.Relaunch().WaitUntil(() => SaveDataModel.Instance.initOk);

        // Half the time the screens resume undisturbed, and may not change anything either.
        if (_dice.Next(2) == 0 && IsDayDealt)
        {
            game.WaitForGamePlay().Wait(1);
        }

        before.RequireSame(Belongings.Now, "A restart");
    }
}
