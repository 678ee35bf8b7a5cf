namespace Campfire.Game;

/// <summary>
/// Keeps the two copies of the save. Any member may fail with an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>, and then leaves both copies as they were.
/// </summary>
public interface ISaveStore
{
    /// <summary>Where the save is, for the log.</summary>
    string Location { get; }

    /// <summary>Null when that copy does not exist.</summary>
    byte[]? Read(SaveCopy copy);

    /// <summary>Replaces a copy, wholly or not at all.</summary>
    void Write(SaveCopy copy, byte[] content);

    /// <summary>Moves a damaged copy to where nothing overwrites it; does nothing when it does not exist.</summary>
    void SetAside(SaveCopy copy);
}
