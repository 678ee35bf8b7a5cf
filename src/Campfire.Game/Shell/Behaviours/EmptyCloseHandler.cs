namespace Campfire.Game;

/// <summary>Lets a template's button close the panel that it stands in.</summary>
public sealed class EmptyCloseHandler : Component
{
    public void CloseUI()
    {
        AudioManager.Instance.PlayClick();
        Node.GetInParents<UIBase>()?.Close();
    }
}
