/*
 * Plays a run to its last challenge day while a TimedScreen notes the cost of every frame, then
 * reports the crafts, the nights and the run as a whole. Play crafts, visits each outing that can
 * be tapped, crafts there and sleeps. Crafts and nights are kept as frame numbers, not as times,
 * so that Slowest can look up the time, ticks, compiled methods and drawings of the same frame. A
 * listener bound in the constructor tells Craft in which frame its result appeared.
 */
using System.Runtime.CompilerServices;
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>
/// Thirty days on the real screens, every frame drawn and every save written. The streamer is handed her materials and
/// never tires, so that each day has its crafts.
/// </summary>
internal sealed class RunProbe
{
    private const double MomentLimit = 11;
    private const double SlowLimit = 8;
    private const double SlowestLimit = 16;
    private const double MegabytesLimit = 150;

    private static readonly string[] Outings = ["森林", "沙滩"];
    /// <summary>
    /// In order of preference: the first of them that can be tapped is taken.
    /// </summary>
    private static readonly string[] WaysOn = ["btn_ok", "btn_close", "无尽生存"];

    private readonly TestGame _game;
    private readonly TimedScreen _screen;
    private readonly RecipeBook _book = new();
    /// <summary>
    /// A fixed seed, so that the picks follow the same sequence of random numbers in each bench.
    /// </summary>
    private readonly Random _random = new(1);
    private readonly List<int> _crafts = [];
    private readonly List<int> _nights = [];
    /// <summary>
    /// The frame in which the craft text was last set, with 0 for not yet. Zero is free for this
    /// because Measure plays a second of frames before the first craft.
    /// </summary>
    private int _craftFrame;

    private RunProbe(TestGame game, TimedScreen screen)
    {
        (_game, _screen) = (game, screen);
        // A frame joins the list only when it has been drawn, so during a frame the count is that
        // frame's own number: with frames 0 to 119 noted, it is 120.
        Action<EventArg> noteCraft = _ => _craftFrame = _screen.Frames.Count;

        // This tool is not compiled ahead, and its own note must not be compiled inside the first craft that it times.
        RuntimeHelpers.PrepareMethod(noteCraft.Method.MethodHandle);
        EventManager.BindEvent(EventConstant.CraftBubble_SetCraftText, noteCraft);
    }

    public static IEnumerable<Figure> Measure()
    {
        using var game = TestGame.InRun(holding: ["斧头"]);
        using var screen = new TimedScreen(game);
        game.Wait(1);
        var probe = new RunProbe(game, screen);
        // The whole run is played here, so the memory figures below are read after its end, with
        // game and screen still alive.
        var frames = screen.During(probe.Play);
        return
        [
            .. probe.Slowest("resolving a craft", probe._crafts),
            .. probe.Slowest("changing the day", probe._nights),
            new("30-day run: 99th percentile of all frames", frames.Percentile(99), "ms", SlowLimit),
            new("30-day run: slowest frame", frames.Max(), "ms", SlowestLimit),
            new("30-day run: resident memory after it, without a window", Environment.WorkingSet / 1e6, "MB", MegabytesLimit),
            new("30-day run: of it, the runtime's heap, committed", GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6, "MB"),
            new("30-day run: of it, files mapped in", FileMegabytes(), "MB"),
        ];
    }

    /// <summary>The code, fonts and other files in memory; zero where the system does not tell.</summary>
    private static double FileMegabytes()
    {
        const string Status = "/proc/self/status";
        // A line such as "RssFile: 51200 kB" splits into three parts, of which the second gives
        // 51.2 MB. A missing file and a missing line both end as zero.
        var line = File.Exists(Status) ? File.ReadLines(Status).FirstOrDefault(line => line.StartsWith("RssFile:", StringComparison.Ordinal)) : null;
        return line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, var kilobytes, ..] ? double.Parse(kilobytes) / 1e3 : 0;
    }

    /// <summary>The slowest of the moments, and what of it went before drawing.</summary>
    private Figure[] Slowest(string what, List<int> moments)
    {
        // Each moment is first replaced by the slower of its frame and the next. The result is
        // still a frame number, which all the lists share.
        var costs = moments.Select(CostlierOf).ToList();
        var slowest = costs.MaxBy(frame => _screen.Frames[frame]);
        return
        [
            new($"{what}: slowest frame of {costs.Count}", _screen.Frames[slowest], "ms", MomentLimit),
            new($"{what}: its rules, animation and layout", _screen.Ticks[slowest], "ms"),
            new($"{what}: its methods compiled", _screen.Compiled[slowest], "methods"),
            new($"{what}: its drawings painted in the frame", _screen.PaintedInFrame[slowest], "drawings"),
            new($"{what}: median", costs.Select(frame => _screen.Frames[frame]).Median(), "ms"),
        ];
    }

    private void Play()
    {
        while (Role.DayIndex <= RoleProxy.ChallengeDays)
        {
            Craft();
            // Where is evaluated step by step, so whether the second outing can be tapped is asked
            // only after the first has been visited and its popups dismissed.
            foreach (var area in Outings.Where(_game.CanTap))
            {
                _game.Tap(area);
                DismissPopups();
                Craft();
            }

            Sleep();
        }
    }

    /// <summary>Some safe recipe for a card of the open board.</summary>
    private void Craft()
    {
        // Looks at each slot with a card and at its recipes of two materials that are not deadly;
        // the other material becomes the tool, provided that none of it is held in the recipe's
        // terms.
        var choices = (
            from view in _game.All<AreaCardBase>()
            where view.areaCard is { Id: not 0 }
            let target = Piece.Of(view.areaCard)
            from move in _book.Using(target)
            where move.Materials.Length == 2 && !move.IsDeadly(view.areaCard)
            from tool in move.Materials
            where tool != target && tool.Held == 0
            select (Target: view.areaCard, Tool: tool.Row.name)).ToArray();
        // Needs at least one choice; with none, the index 0 lies outside the array and the probe
        // ends with an exception.
        var (slot, name) = choices[_random.Next(choices.Length)];
        Role.ResetConditions();
        // The tool is handed over only when it is missing, so that the tap below always has a card
        // to find.
        if (!_game.Holds(name))
        {
            var card = Generator.NewCard(name, CardPackageType.Player);
            StateServices.Repository.AddCard_PlayerKnapsack(card, refreshRightNow: true, CardChannel.Craft);
            DismissPopups();
        }

        _game.TapCard(name);
        AreaRules.TapMaterial(slot, RepositoryProxy.NoPosition);
        // Where the gate does not allow the craft, nothing is timed. The bench is cleared in both
        // cases, so no material is left over for the next craft.
        if (CraftBench.Check().Gate == CraftGate.Craft)
        {
            // Reset before the tap, or the number of the previous craft would end the wait at
            // once.
            _craftFrame = 0;
            _game.Wait(0.4f).Tap("btn_craft").WaitUntil(() => _craftFrame > 0);
            DismissPopups();
            // Noted after the popups are settled, as CostlierOf also reads the frame that follows.
            _crafts.Add(_craftFrame);
        }

        CraftBench.ClearCraft(isAutoClear: true);
    }

    private void Sleep()
    {
        Role.ResetConditions();
        var today = Role.DayIndex;
        _game.GoToBed().WaitUntil(() => Role.DayIndex > today);
        // Here the day has changed and its frame is already in the list, so it is the last one,
        // count minus 1, unlike in the craft listener, which runs inside its frame. It must be
        // read before the next wait adds more.
        var nightFrame = _screen.Frames.Count - 1;
        _game.WaitUntil(() => !_game.IsOpen<NewDayComingPanel>());
        _nights.Add(nightFrame);
        DismissPopups();
    }

    /// <summary>Views put their redrawing off to the next frame, so the slower of the two counts.</summary>
    private int CostlierOf(int frame) => _screen.Frames[frame + 1] > _screen.Frames[frame] ? frame + 1 : frame;

    private void DismissPopups()
    {
        _game.Settle();
        // One popup can uncover another, so the buttons are looked for again after every tap,
        // until none can be tapped.
        while (WaysOn.FirstOrDefault(_game.CanTap) is { } button)
        {
            _game.Wait(0.25f).Tap(button).Settle();
        }
    }
}
