namespace Campfire.Game;

public static partial class UIManagerExtender
{
    private const float DoubleClickSeconds = 0.35f;

    /// <summary>Keeps the second half of a double click from a button that has just appeared under the pointer.</summary>
    public static void SwallowDoubleClick(this UIManager manager) => manager.OpenAnimProtectorPanel(DoubleClickSeconds);
}
