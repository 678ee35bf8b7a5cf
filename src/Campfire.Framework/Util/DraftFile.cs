namespace Campfire.Framework;

/// <summary>
/// Replaces a file through a draft beside it, so that a kill at any moment leaves the old file or the new one, never a
/// part of either. A draft that fails or is not whole is deleted: a full disk is left no fuller, and nothing it held stays
/// behind in a second place.
/// </summary>
public static class DraftFile
{
    /// <param name="write">Writes the draft at the path it is given, and tells whether it is whole.</param>
    /// <param name="isDurable">
    /// The move too is put on the disk, for a draft whose bytes the write has flushed. Should only that fail, the new file
    /// is in place but the call fails all the same, since a power cut may still undo it.
    /// </param>
    /// <returns>Whether the draft was whole and is now in the file's place; the file is as it was otherwise.</returns>
    public static bool Replace(string target, Func<string, bool> write, bool isDurable = false)
    {
        // A draft that a killed write left is written over.
        var draft = target + ".tmp";
        var isPlaced = false;
        try
        {
            if (!write(draft))
            {
                return false;
            }

            if (isDurable)
            {
                DurableMove.Over(draft, target);
            }
            else
            {
                File.Move(draft, target, overwrite: true);
            }

            isPlaced = true;
            return true;
        }
        finally
        {
            if (!isPlaced)
            {
                Discard(draft);
            }
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What stands in the draft's place is not the write's to remove; the failure that matters is the write's own.
        }
    }
}
