using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>A player with no plan and no patience. It prefers the controls that it has tried least.</summary>
internal sealed class Monkey(TestGame game, Random dice, TextWriter? diary)
{
    private static readonly string[] Texts = ["阿火", "a", " ", "<color=red>", "{0}%\\\"", "🔥e\u0301", "\n\t", new('长', 200)];

    private readonly Dictionary<string, int> _tries = [];

    public void Act(List<Control> controls)
    {
        if (Keyboard.Focus is not null && dice.Next(2) == 0)
        {
            Type();
            return;
        }

        var (roll, target) = (dice.Next(100), controls.Count > 0 ? Choose(controls) : null);
        var point = target is null || roll < 8 ? Anywhere() : target.Point;
        diary?.Write($"{Clock.Time,8:0.00} {point:0} {(Stage.HitTest(point) is { } hit ? Control.KindOf(hit) : "nothing")}: ");
        Action<Vector2> gesture = roll switch
        {
            < 56 => Tap,
            < 70 => _ => TryARecipe(controls, point),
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

    /// <summary>Takes the next step toward a craft, which chance alone would seldom reach.</summary>
    private void TryARecipe(List<Control> controls, Vector2 otherwise)
    {
        var cards = controls.FindAll(control => control.IsIn<CardPackagePanel>() && control.IsIn<CommonGridCell>());
        var step = controls.Find(control => control.Node.Name == "btn_craft")
            ?? (cards.Count == 0 ? null
                : StateServices.Repository.CraftingKnapsackIsEmpty ? Any([.. cards, .. controls.Where(control => control.IsIn<AreaPanel>())])
                : cards.MaxBy(card => card.Point.Y - (card.Point.X / Stage.Width)));
        diary?.Write(step is null ? "" : $"instead {step.Kind}: ");
        Tap(step?.Point ?? otherwise);
    }
}
