using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>A player with no plan and no patience. It prefers the controls that it has tried least.</summary>
internal sealed class Monkey(TestGame game, Random dice, TextWriter? diary)
{
    private const int MostCardsForARecipe = 5;

    private static readonly string[] Texts = ["阿火", "a", " ", "<color=red>", "{0}%\\\"", "🔥e\u0301", "\n\t", new('长', 200)];

    /// <summary>The buttons that lead toward the next day, where the lobby and its pages would hold the monkey for good.</summary>
    private static readonly string[] Onward =
        ["btn_confirm", "btn_ok", Control.NextDay, "btn_startGame", Control.LeaveLobby, "btn_back", "btn_close", "btn_cancel"];

    private readonly Dictionary<string, int> _tries = [];

    /// <summary>The share of its actions, in percent, that this monkey aims at getting on.</summary>
    private readonly int _haste = dice.Next(3) * 12;

    public void Act(List<Control> controls)
    {
        if (Keyboard.Focus is not null && dice.Next(2) == 0)
        {
            Type();
            return;
        }

        var (roll, target) = (dice.Next(100), controls.Count > 0 ? Choose(controls) : null);
        if (dice.Next(100) < _haste)
        {
            target = Onward.Select(name => Control.Named(name, controls)).FirstOrDefault(found => found is not null) ?? target;
        }

        var point = target is null || dice.Next(12) == 0 ? Anywhere() : target.Point;
        diary?.Write($"{Clock.Time,8:0.00} {point:0} {(Stage.HitTest(point) is { } hit ? Control.KindOf(hit) : "nothing")}: ");
        var isInCamp = Control.Named(Control.NextDay, controls) is not null;
        Action<Vector2> gesture = roll switch
        {
            < 6 when isInCamp => _ => ShuffleCards(),
            < 26 when isInCamp => _ => TryARecipe(),
            < 70 => Tap,
            < 77 => DoubleClick,
            < 80 => first => TapBoth(first, controls.Count > 0 ? Any(controls).Point : Anywhere()),
            < 83 => Hold,
            < 89 => Drag,
            < 93 => Wheel,
            _ => _ => Idle(),
        };
        gesture(point);
        game.Step(dice.Next(3) == 0 ? dice.Next(3) : dice.Next(12), frameSeconds: 1 / 30f);
    }

    /// <summary>Minimises the window, and comes back hours or days later.</summary>
    public void StayAway()
    {
        var absence = TimeSpan.FromHours(dice.Next(3) == 0 ? dice.Next(24 * 10) : dice.Next(30));
        diary?.WriteLine($"away for {absence}");
        game.DeviceClock.Advance(absence);
        App.NotifyWoke();
        game.Step();
    }

    private static bool IsKnapsackCard(Control control) => control.IsIn<CardPackagePanel>() && control.IsIn<CommonGridCell>();

    private static bool MovesACard(Control control) =>
        control.IsIn<CardPackagePanel>() || control.IsIn<HandedCardView>() || control.Node.Name == Control.ClearBench;

    private T Any<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private Vector2 Anywhere() => new(dice.Next(Stage.Width), dice.Next(Stage.Height));

    private Control Choose(List<Control> controls)
    {
        // Each kind draws a waiting time that grows with its tries, and the shortest wins.
        var kind = controls.GroupBy(control => control.Kind)
            .MinBy(alike => -Math.Log(1 - dice.NextDouble()) * Math.Sqrt(1 + _tries.GetValueOrDefault(alike.Key)))!;
        _tries[kind.Key] = _tries.GetValueOrDefault(kind.Key) + 1;
        return Any([.. kind]);
    }

    private void Tap(Vector2 point)
    {
        diary?.WriteLine("tap");
        game.Tap(point);
    }

    private void DoubleClick(Vector2 point)
    {
        diary?.WriteLine("double click");
        game.Tap(point).Step(dice.Next(8));
        game.Tap(point);
    }

    /// <summary>Two fingers come down and go up in the same frames.</summary>
    private void TapBoth(Vector2 first, Vector2 second)
    {
        diary?.WriteLine($"tap together with {second:0} {(Stage.HitTest(second) is { } hit ? Control.KindOf(hit) : "nothing")}");
        Input.ReportDown(first);
        Input.ReportDown(second, pointerId: 1);
        game.Step();
        Input.ReportUp(first);
        Input.ReportUp(second, pointerId: 1);
        game.Step();
    }

    private void Hold(Vector2 point)
    {
        diary?.WriteLine("hold");
        game.Hold(point, dice.NextSingle() * 1.5f);
    }

    private void Drag(Vector2 point)
    {
        diary?.WriteLine("drag");
        game.Drag(point, Anywhere(), frames: dice.Next(1, 15));
    }

    private void Wheel(Vector2 point)
    {
        diary?.WriteLine("wheel");
        Input.ReportWheel(point, new Vector2(0, dice.Next(-12, 8)));
        game.Step();
    }

    private void Idle()
    {
        diary?.WriteLine("wait");
        game.Step(dice.Next(70), frameSeconds: 0.1f);
    }

    private void Type()
    {
        diary?.WriteLine("type");
        game.Type(Any(Texts));
        Keyboard.ReportKey(Any(Enum.GetValues<EditKey>()), shift: dice.Next(2) == 0);
        game.Step();
    }

    /// <summary>Hurries cards between the knapsack and the bench, which may neither make nor lose one.</summary>
    private void ShuffleCards()
    {
        diary?.WriteLine("shuffle");
        var before = Belongings.Now;
        for (var taps = dice.Next(2, 12); taps > 0; taps--)
        {
            var movers = Control.Reachable().FindAll(MovesACard);
            if (movers.Count > 0 && Any(movers) is var mover)
            {
                diary?.WriteLine($"  {mover.Kind}");
                Input.ReportDown(mover.Point);
                Input.ReportUp(mover.Point);
                game.Step(dice.Next(1, 6));
            }
        }

        before.RequireSame(Belongings.Now, "Moving cards");
    }

    /// <summary>Starts a craft, which chance alone would seldom reach. The next action falls into it.</summary>
    private void TryARecipe()
    {
        diary?.WriteLine("try a recipe");
        for (var cardsTried = 0; cardsTried < MostCardsForARecipe; cardsTried++)
        {
            var controls = Control.Reachable();
            var cards = controls.FindAll(control => IsKnapsackCard(control) || control.IsIn<AreaCardBase>());
            var craft = Control.Named(Control.Craft, controls);

            // With a card on the bench, the knapsack lists first what goes with it.
            var next = craft
                ?? (StateServices.Repository.CraftingKnapsackIsEmpty && cards.Count > 0 ? Any(cards) : null)
                ?? (StateServices.Repository.CraftingKnapsackIsFull ? Control.Named(Control.ClearBench, controls) : null)
                ?? cards.Where(IsKnapsackCard).MaxBy(card => card.Point.Y - (card.Point.X / Stage.Width));
            if (next is null)
            {
                return;
            }

            diary?.WriteLine($"  {next.Kind}");
            game.Tap(next.Point);
            if (next == craft)
            {
                return;
            }

            game.Step(4, frameSeconds: 0.1f);
        }
    }
}
