namespace Campfire.Game;

/// <summary>The value is the scene's index.</summary>
public enum GameScene
{
    InitScene,
    MainMenu,
    GamePlay,
}
