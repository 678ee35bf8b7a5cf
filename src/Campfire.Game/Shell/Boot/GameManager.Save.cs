namespace Campfire.Game;

public sealed partial class GameManager
{
    /// <summary>Writes the save at once; see <see cref="SaveRoutine"/>. There is only one archive, new or not.</summary>
    public void SaveGame(bool newArchive = false, Action? doAfterSaving = null) => SaveRoutine.SaveGame(doAfterSaving);
}
