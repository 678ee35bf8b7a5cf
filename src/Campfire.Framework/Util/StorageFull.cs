namespace Campfire.Framework;

/// <summary>Tells a failure for want of room on the disk, which no retry mends until the player clears some.</summary>
public static class StorageFull
{
    // ENOSPC on Linux and macOS, and ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL as HRESULTs on Windows.
    private const int NoSpaceLeft = 28;
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    public static bool Caused(Exception failure) => failure is IOException { HResult: NoSpaceLeft or DiskFull or HandleDiskFull };
}
