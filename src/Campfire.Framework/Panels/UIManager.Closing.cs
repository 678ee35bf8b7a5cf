namespace Campfire.Framework;

// Closing. The bulk closes go through a parent's direct children, last child first.
public sealed partial class UIManager
{
    /// <summary>Only an unrepeatable panel is found.</summary>
    public void CloseUI<T>()
        where T : UIBase => openedUIDic.Live(typeof(T).Name)?.Close();

    public void CloseAllUI<T>(Node? parent)
        where T : UIBase => Close(parent.LastFirst<T>());

    public void CloseAllUI<T>(Node? parent, string name)
        where T : UIBase => Close(parent.LastFirst<T>().Where(panel => panel.objType == name));

    /// <summary>Spares the panels that always stay.</summary>
    public void CloseAllUI(Node? parent) => Close(parent.LastFirst<UIBase>().Where(MayClose));

    /// <summary>Closes the panels that always stay too.</summary>
    public void CloseAllUI(UIParentType parentType) => CloseAllUI<UIBase>(GetPanelParent(parentType));

    /// <summary>Closes the registered panels and those in the layers, except the ones that always stay.</summary>
    public void ClearAll()
    {
        downingPointerEventHandler = null;
        Close(openedUIDic.Values.ToArray().Where(panel => MayClose(panel) && openedUIDic.Live(panel.objType) == panel));
        foreach (var layer in panelParentDic.Values.ToArray())
        {
            CloseAllUI(layer);
        }
    }

    public void OnUIClosed(UIBase panel)
    {
        openedUIDic.Unregister(panel.objType, panel);
        if (panel.IsFreezingTime)
        {
            _frozenByUi.Remove(panel);
            GameUpdateManager.Instance.CheckGameStateGameState();
        }
    }

    private static void Close(IEnumerable<UIBase> panels)
    {
        foreach (var panel in panels)
        {
            panel.Close();
        }
    }

    private bool MayClose(UIBase panel) => !AlwaysStayUI.Contains(panel.objType);
}
