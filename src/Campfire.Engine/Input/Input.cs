/*
 * Queues pointer reports until Dispatch handles them in order of arrival, and then has Keyboard do
 * the same for typing. An accepted down creates a Press, which finds its handlers through
 * HandlerAt and stays in the shared list until its up. Moves and ups find their press by pointer
 * id, while a wheel event goes straight to the handler under it.
 */
namespace Campfire.Engine;

/// <summary>The pointers. The host reports what they do, in canvas units; the next frame hands it to the nodes, in order.</summary>
public static class Input
{
    private static readonly Queue<(Kind Kind, PointerEvent Pointer)> Reported = new();
    private static readonly List<Press> Presses = [];

    static Input() => StaticState.OnReset(() =>
    {
        Reported.Clear();
        Presses.Clear();
        (PointerPosition, PointerWentDown) = (default, false);
    });

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
    }

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The first pointer went down in this frame.</summary>
    public static bool PointerWentDown { get; private set; }

    /// <summary>How many pointers are held.</summary>
    public static int TouchCount => Presses.Count;

    /// <summary>
    /// The index counts held pointers in the order they went down and is not a pointer id; it must
    /// be below TouchCount.
    /// </summary>
    public static Vector2 TouchPosition(int index) => Presses[index].Position;

    public static void ReportDown(Vector2 position, int pointerId = 0) => Reported.Enqueue((Kind.Down, new(pointerId, position)));

    public static void ReportMove(Vector2 position, int pointerId = 0) => Reported.Enqueue((Kind.Move, new(pointerId, position)));

    public static void ReportUp(Vector2 position, int pointerId = 0) => Reported.Enqueue((Kind.Up, new(pointerId, position)));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static void ReportWheel(Vector2 position, Vector2 notches) => Reported.Enqueue((Kind.Wheel, new(0, position, notches)));

    /// <summary>The handler of a kind that a pointer at this position would reach.</summary>
    public static T? HandlerAt<T>(Vector2 position)
        where T : class, IPointerHandler
    {
        for (var node = Stage.HitTest(position); node is not null; node = node.Parent)
        {
            // A disabled handler does not end the search, which goes on at the parent.
            if (node.Get<T>() is Component { Enabled: true } and T handler)
            {
                return handler;
            }
        }

        return null;
    }

    internal static void Dispatch()
    {
        // Cleared once a frame and not for each report, so a down still shows when its up arrives
        // in the same batch.
        PointerWentDown = false;
        while (Reported.TryDequeue(out var report))
        {
            Guard.Run(report, static report => Handle(report.Kind, report.Pointer));
        }

        Keyboard.Dispatch();
    }

    private static void Handle(Kind kind, PointerEvent pointer)
    {
        PointerPosition = pointer.Position;
        var press = PressOf(pointer.PointerId);
        switch (kind)
        {
            // A down is ignored if its id is already held, or if another pointer is held while
            // MultiTouch is off. The ignored second pointer has no press, so its later moves and
            // up do nothing.
            case Kind.Down when press is null && (App.MultiTouch || Presses.Count == 0):
                // Must come before the press is added, since it asks whether no other pointer is
                // held.
                PointerWentDown |= Presses.Count == 0;
                press = new Press(pointer);
                Presses.Add(press);
                press.Begin();
                break;
            case Kind.Move:
                press?.Move(pointer.Position);
                break;
            case Kind.Up when press is not null:
                // Removed before End runs, so handlers see a TouchCount without this pointer, and
                // one that throws cannot leave it held.
                Presses.Remove(press);
                press.End(pointer.Position);
                break;
            case Kind.Wheel:
                HandlerAt<IWheelHandler>(pointer.Position)?.OnWheel(pointer);
                break;
        }
    }

    private static Press? PressOf(int pointerId)
    {
        foreach (var press in Presses)
        {
            if (press.Id == pointerId)
            {
                return press;
            }
        }

        return null;
    }
}
