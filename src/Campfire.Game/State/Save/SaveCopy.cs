namespace Campfire.Game;

public enum SaveCopy
{
    /// <summary>Written after every change.</summary>
    Main,

    /// <summary>The last good state: written at start, on each new day and at a run's end.</summary>
    Backup,
}
