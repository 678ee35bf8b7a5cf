namespace Campfire.Game;

/// <summary>
/// Keeps the two copies of the save. A failure is an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>,
/// and leaves both copies as they were, but for a backup that is in place but could not be made to outlast a power cut.
/// </summary>
public interface ISaveStore
{
    /// <summary>Where the save is, for the log.</summary>
    string Location { get; }

    /// <summary>Null when that copy does not exist. It reads what every write handed over before has left.</summary>
    byte[]? Read(SaveCopy copy);

    /// <summary>
    /// Replaces a copy, wholly or not at all, after every write of that copy handed over before; it need not wait for the
    /// other copy. The task ends when it is in place, and fails as the write did. The content must not change from here on.
    /// A write that has yet to start when a newer one of the same copy is handed over is dropped, and its task ends as the
    /// newer one's. A backup is written only once the main write handed over before it has landed, and not at all when that
    /// failed, its task then failing as that did: the backup is never newer than the main copy.
    /// </summary>
    Task Write(SaveCopy copy, byte[] content);

    /// <summary>
    /// Moves a damaged copy, once every write handed over before has ended, to where nothing overwrites it; does
    /// nothing when it does not exist.
    /// </summary>
    void SetAside(SaveCopy copy);
}
