namespace Campfire.Game;

// PENDING
public sealed partial class GameManager : ManagerBase<GameManager>
{
    protected override void OnCreate() { }
}
