using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The boards load as a chain, from the table's last row down: each opens when the one before it has reported.
public sealed partial class RankerPanel
{
    private bool _chainStarted;

    /// <summary>The board that has yet to report; none before the chain, after it, and while a failure is shown.</summary>
    private (int Index, bool IsBot)? _pending;

    private static void Settle(long now, bool isBot)
    {
        Log.Info("排行榜查重与结算");
        Profile.CheckRankCleanOnNew();
        var midnight = CoreTimeUtil.ToSharpAtMidnightTimeStamp13(now);
        if (isBot)
        {
            Profile.CheckBotRankSettlement(midnight);
        }
        else
        {
            Profile.CheckRankSettlement(midnight);
        }
    }

    private static int LastIndex(bool isBot) => (isBot ? Tables.RofBotRankerTable.Rows.Count : Tables.RofRankDayTable.Rows.Count) - 1;

    /// <summary>The record that needs no download. Of the bot boards only the last, which lists the real winners, has none.</summary>
    private static RankerInfoData? KnownRecord(int index, bool isBot)
    {
        if (isBot)
        {
            return index == LastIndex(isBot) ? null : Profile.GetBotRankerInfo(Tables.RofBotRankerTable.Rows[index].ID);
        }

        return Profile.GetCachedRankerInfo(Tables.RofRankDayTable.Rows[index].ID, GameUpdateManager.Instance.ViewTimeStamp);
    }

    [BindEvent(EventConstant.RankerPanel_AskRank)]
    private void AskForRank(EventArg arg)
    {
        if (_chainStarted)
        {
            return;
        }

        if (!App.IsOnline)
        {
            UIManager.Instance.OpenBannerTip("排行榜功能需要联网~");
            return;
        }

        _chainStarted = true;
        obj_noBoards.SetActive(false);
        WaitForBoard(LastIndex(Profile.IsPureNewPlayer), Profile.IsPureNewPlayer);
    }

    [BindEvent(EventConstant.SucToGetRank)]
    private void SucToGetRankerView(EventArg arg) => OpenBoard(arg.GetValue<int>(0) - 1, arg.GetValue<bool>(1));

    [BindEvent(EventConstant.FailToGetRank)]
    private void FailToGetRankerView(EventArg arg)
    {
        if (_pending is not var (index, isBot))
        {
            return;
        }

        // The view goes with its download, so that a late answer cannot start a second chain beside the retry.
        _pending = null;
        rTrans_grid.Children[^1].Get<RankerView>()!.Close();
        EventManager.SendEvent(EventConstant.StopWaiting);
        var title = isBot ? Tables.RofBotRankerTable.Rows[index].titleAlias : Tables.RofRankDayTable.Rows[index].titleAlias;
        UIManager.Instance.OpenCommonHint(
            HintData.DefaultTitle,
            $"{title}排行榜获取失败:{arg.GetValue<string>(0)}",
            () => WaitForBoard(index, isBot),
            cancelHandle: TryClose,
            confirm: "重试",
            cancel: "取消");
    }

    private void WaitForBoard(int index, bool isBot)
    {
        UIManager.Instance.OpenWaitingPanel(() => EventManager.SendEvent(EventConstant.FailToGetRank, "服务器请求超时！"));
        OpenBoard(index, isBot);
    }

    private void OpenBoard(int index, bool isBot)
    {
        if (index < 0)
        {
            EndChain(isBot);
            return;
        }

        _pending = (index, isBot);
        object row = isBot ? Tables.RofBotRankerTable.Rows[index] : Tables.RofRankDayTable.Rows[index];
        UIManager.Instance.OpenUI<RankerView>(rTrans_grid, isBot, row, index, KnownRecord(index, isBot));
    }

    private void EndChain(bool isBot)
    {
        _pending = null;
        HideJumpButtons();
        EventManager.SendEvent(EventConstant.StopWaiting);
        CoreTimeUtil.SearchTimeStamp(now => Settle(now, isBot));
    }
}
