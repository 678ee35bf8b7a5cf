namespace Campfire.Engine;

/// <summary>Typing. The host takes text input while <see cref="Focus"/> is set, and reports it here.</summary>
public static class Keyboard
{
    private static readonly Queue<Action<TextField>> Reported = new();

    static Keyboard() => StaticState.OnReset(() =>
    {
        Reported.Clear();
        (Focus, ReadClipboard, WriteClipboard) = (null, null, null);
    });

    public static TextField? Focus { get; set; }

    public static Func<string?>? ReadClipboard { get; set; }

    public static Action<string>? WriteClipboard { get; set; }

    public static void ReportText(string text) => Reported.Enqueue(field => field.Insert(text));

    /// <summary>The text that an input method is still composing; empty when it is done.</summary>
    public static void ReportComposition(string text) => Reported.Enqueue(field => field.Compose(text));

    public static void ReportKey(EditKey key, bool shift = false) => Reported.Enqueue(field => field.Press(key, shift));

    internal static void Dispatch()
    {
        while (Reported.TryDequeue(out var edit))
        {
            if (Focus is { } field)
            {
                Guard.Run(field, edit);
            }
        }
    }
}
