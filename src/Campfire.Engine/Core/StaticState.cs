namespace Campfire.Engine;

/// <summary>Lets one process start the application afresh, as the test harness and the tools do.</summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Every class with mutable statics calls this once, from its static constructor.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    public static void ResetAll()
    {
        // A reset may touch a class for the first time and so register another one.
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
