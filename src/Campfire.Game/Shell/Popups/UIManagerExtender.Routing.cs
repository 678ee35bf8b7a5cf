namespace Campfire.Game;

public static partial class UIManagerExtender
{
    /// <summary>Opens the lobby, or what follows it when the leaderboards are switched off.</summary>
    public static void OpenRankPanel(this UIManager manager)
    {
        if (SaveDataModel.PublicProxy.FunctionBlock.BlockRank)
        {
            manager.OnRankPanelClose();
        }
        else
        {
            manager.OpenUI<RankerPanel>(UIParentType.None);
        }
    }

    public static void OnRankPanelClose(this UIManager manager)
    {
        if (SaveDataModel.RoleProxy.IsInSurvival)
        {
            manager.OpenUI<MainPanel>(UIParentType.None, true);
        }
        else
        {
            manager.OpenUI<PreparePanel>(UIParentType.None);
        }
    }

    /// <summary>Shows the oldest pending card notice unless one is open. Each notice asks for the next when it closes.</summary>
    public static void TryOpenCacheCardPanel(this UIManager manager)
    {
        if (manager.ExistUI<CardTurnPanel>() || manager.ExistUI<CardLostPanel>() || manager.ExistUI<CardFoundPanel>()
            || SaveDataModel.RepositoryProxy.CacheFoundCards is not [var notice, ..])
        {
            return;
        }

        SaveDataModel.RepositoryProxy.RemoveCard_Cache(notice);
        if (notice.FromCard is null)
        {
            manager.OpenUI<CardFoundPanel>(UIParentType.TipPanel, notice);
        }
        else if (notice.ToCard is null)
        {
            manager.OpenUI<CardLostPanel>(UIParentType.TipPanel, notice);
        }
        else
        {
            manager.OpenUI<CardTurnPanel>(UIParentType.TipPanel, notice);
        }
    }

    /// <summary>This game has no item panel, so nothing opens.</summary>
    public static void OpenItemIntroducePanel(this UIManager manager, int item)
    {
    }

    /// <summary>This game queues no dialogues, so nothing follows one.</summary>
    public static void TryPlayDialog(this UIManager manager)
    {
    }

    /// <summary>This game lays no overlays over world objects, so there is none to find.</summary>
    public static AuxViewBase? GetAuxedViewBySingle(this UIManager manager, Node parentTrans, AuxedSingle single) => null;
}
