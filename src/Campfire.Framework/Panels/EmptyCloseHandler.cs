namespace Campfire.Framework;

/// <summary>Closes the panel on its own node when that panel's background is tapped.</summary>
public sealed class EmptyCloseHandler : Component
{
    public UIBase? UI_Close { get; private set; }

    protected override void OnAttach()
    {
        Node.GetOrAdd<RaycastMask>();
        Node.GetOrAdd<Button>().Darkens = false;
    }

    protected override void OnAwake()
    {
        UI_Close = Node.Get<UIBase>();
        if (UI_Close is { } panel)
        {
            Node.GetOrAdd<Button>().Wired += () =>
            {
                AudioManager.Instance.PlayClick();
                panel.Close();
            };
        }
    }
}
