namespace Campfire.Game;

// PENDING
public sealed class GameManager : ManagerBase<GameManager>
{
    public void SaveGame(bool newArchive = false, Action? doAfterSaving = null) { }

    protected override void OnCreate() { }
}
