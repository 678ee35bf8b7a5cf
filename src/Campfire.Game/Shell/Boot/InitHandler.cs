namespace Campfire.Game;

/// <summary>Starts the game manager. It carries the two templates that are needed before any bundle is loaded.</summary>
public sealed class InitHandler(Func<UIBase> _loadingPanel, Func<UIBase> _hintPanel) : Component
{
    protected override void OnAwake()
    {
        GameManager.Instance.Create();
        GameManager.Instance.Init(_loadingPanel, _hintPanel);
    }
}
