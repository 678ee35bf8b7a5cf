/*
 * Plays a crowded camp and a scrolling lobby in a TestGame whose frames a TimedScreen draws and
 * times. Camp takes the allocation of idle frames first and starts the chat only afterwards, while
 * Lobby swipes through the boards and refuses its figures if the list hardly moved. Both end in
 * Measure, which also times a bare copy of the pictures after each frame, so that the result has a
 * ratio beside its milliseconds.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>The steady frames of the two busiest screens.</summary>
internal static class FrameProbe
{
    private const double MedianLimit = 4;
    private const double SlowLimit = 11;
    /// <summary>
    /// In multiples of the bare copy, not in milliseconds: where the copy takes 2 ms, the median
    /// camp frame may take 3.
    /// </summary>
    private const double CampRatioLimit = 1.5;
    private const double LobbyRatioLimit = 1.6;
    private const double IdleBytesLimit = 200;

    private const float Seconds = 20;
    private const int WinterDay = 18;
    private const int KnapsackKinds = 60;
    private const int Swipes = 24;

    /// <summary>A snowy camp with every slot in use, the fox, the visitor, a full knapsack and the chat at its fastest.</summary>
    public static IEnumerable<Figure> Camp()
    {
        using var game = TestGame.InRun(WinterDay, arrange: FillCamp);
        using var screen = new TimedScreen(game);
        // Popups and their animations have to be over, or their allocation would be charged to the
        // idle frames.
        game.DismissNotices().Wait(2);

        // The screen keeps a running total, so only the difference, divided by the frames played
        // meanwhile, tells what one idle frame allocates.
        var before = screen.AllocatedBytes;
        var idleFrames = screen.During(() => game.Wait(Seconds)).Count;
        var idle = new Figure("run screen: allocation in an idle frame", (double)(screen.AllocatedBytes - before) / idleFrames, "bytes");

        var lines = Enumerable.Range(0, 30).Select(_ => Tables.GetStreamCommonFreeChat()).ToList();
        // Sent after the idle frames are measured, because the chat gives each following frame
        // work to do.
        EventManager.SendEvent(EventConstant.StreamChatPanel_AddChat, lines);
        game.Wait(5);
        return [.. Measure("fullest camp", CampRatioLimit, screen, () => game.Wait(Seconds)), idle with { Limit = IdleBytesLimit }];
    }

    /// <summary>Swipes to the last board and back, from the first sight of them.</summary>
    public static IEnumerable<Figure> Lobby()
    {
        using var game = TestGame.InLobby();
        using var screen = new TimedScreen(game);
        game.Wait(3);

        var list = game.Find<RankerPanel>().Node.GetAllInChildren<ScrollRect>().First();
        // The centre is taken once, and every swipe runs through it.
        var (centre, direction, travel) = (list.Node.WorldRect.Center, 1, 0f);
        var figures = Measure("scrolling lobby", LobbyRatioLimit, screen, () =>
        {
            for (var i = 0; i < Swipes; i++)
            {
                // The reach is a third of the list's height to either side, so a list 900 high is
                // dragged by 600.
                var (reach, from) = (new Vector2(0, direction * list.Node.Height / 3), list.Offset);
                game.Drag(centre - reach, centre + reach, frames: 30);
                game.Wait(0.3f);
                // Sums the distance both ways, as the offset alone could end up where it began. It
                // is read after the short wait, so motion that follows the drag is included.
                travel += MathF.Abs(list.Offset - from);
                // Turns round at either end and otherwise keeps its direction: -1 once the last
                // offset is reached, 1 again at zero or below.
                direction = list.Offset >= list.MaxOffset ? -1 : list.Offset <= 0 ? 1 : direction;
            }
        });
        // A list that stood still would give flattering times, so more than one stage height of
        // travel is demanded.
        return travel > Stage.Height ? figures : throw new HarnessException("The lobby did not scroll.");
    }

    private static void FillCamp()
    {
        BoardShots.FillAreas("大冰块 可疑冰块 冰窟窿 松果", rack: "熏肉架");
        foreach (var row in Tables.RofCardTable.Rows.Where(row => row.type.Contains(nameof(CardType.Food))).Take(KnapsackKinds))
        {
            // The refresh is put off for each card, which spares a redraw of the knapsack for
            // every one of up to 60 kinds.
            var card = Generator.NewCard(row.name, CardPackageType.Player);
            StateServices.Repository.AddCard_PlayerKnapsack(card, refreshRightNow: false, CardChannel.Craft);
        }

        GameManager.Instance.SaveGame();
    }

    /// <summary>A bare copy follows each frame, so that both meet the same load on the machine.</summary>
    private static Figure[] Measure(string scene, double ratioLimit, TimedScreen screen, Action play)
    {
        var bare = new List<double>();
        screen.FrameEnded = () => bare.Add(screen.TimeBareCopy());
        // The screen's lists also hold the frames before this scene. During cuts its own off, but
        // the ticks have to be cut here.
        var first = screen.Ticks.Count;
        var frames = screen.During(play);
        return
        [
            new($"{scene}: median frame", frames.Median(), "ms", MedianLimit),
            new($"{scene}: median of its input, animation and layout", screen.Ticks[first..].Median(), "ms"),
            new($"{scene}: 99th percentile", frames.Percentile(99), "ms", SlowLimit),
            new($"{scene}: slowest frame", frames.Max(), "ms"),
            new($"{scene}: median against bare Skia copying its pictures", frames.Median() / bare.Median(), "times", ratioLimit),
        ];
    }
}
