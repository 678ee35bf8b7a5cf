using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>
/// One board of the lobby's list, which reports to the lobby once it has its record.
/// Arguments: whether it is a bot board, its row, the row's index, and the record when none is to be downloaded.
/// </summary>
public sealed class RankerView : LazyListEntry
{
    /// <summary>A board without a prize is padded with bot players from this many real ones on.</summary>
    private const int CrowdedCount = 10;

    private static readonly string[] ShownWhenEmpty = ["Day_1_15", "Day_31"];

    private RofRankDayRow? _row;
    private RofBotRankerRow? _botRow;
    private RankerBlankView_Skeletons? curBlank;
    private Node trans_blank = null!;
    private int index;

    /// <summary>Counts the closes, so that an answer meant for an earlier use of this pooled view is dropped.</summary>
    private int _use;

    public bool IsPlayerInHere => curBlank is { PlayerIsHere: true };

    protected override int ViewportMessage => EventConstant.GetRankerViewRect;

    protected override Node ContentParent => trans_blank;

    public override void OnOpen(object?[] args)
    {
        (_row, _botRow) = (bool)args[0]! ? (null, (RofBotRankerRow)args[1]!) : ((RofRankDayRow?)args[1], (RofBotRankerRow?)null);
        index = (int)args[2]!;
        if (args.ElementAtOrDefault(3) is RankerInfoData rinfo)
        {
            Show(rinfo);
        }
        else if (_row is { } row)
        {
            SdkManager.Instance.ToolHandler.DownloadStatistic(
                row.name, WhileOpen<RankerInfoData>(record => CacheAndShow(row, record)), WhileOpen<string>(ReportFailure));
        }
        else
        {
            SdkManager.Instance.ToolHandler.DownloadQualifiedStatistic(WhileOpen<RankerInfoData>(Show), WhileOpen<string>(ReportFailure));
        }
    }

    public override void OnClose()
    {
        _use++;
        curBlank = null;
        base.OnClose();
    }

    protected override Node Build() =>
        Kit.Group(Kit.Group().As(out trans_blank)).Sized(RankerBlankView_Skeletons.Size.X, RankerBlankView_Skeletons.Size.Y);

    protected override void OnEnterView() => curBlank?.OnShow();

    protected override void OnLeaveView() => curBlank?.OnHide();

    /// <summary>A record leaves the player's own entry out, so a board that holds nobody else lists nobody.</summary>
    private static bool IsWorthShowing(RofRankDayRow row, RankerInfoData rinfo) =>
        rinfo.Info.Count > 0 || ShownWhenEmpty.Contains(row.name) || (rinfo.Count > 0 && Profile.IsOnTodaysBoard(row));

    private Action<T> WhileOpen<T>(Action<T> callback)
    {
        var use = _use;
        return answer =>
        {
            if (use == _use && !IsDestroyed)
            {
                callback(answer);
            }
        };
    }

    private void CacheAndShow(RofRankDayRow row, RankerInfoData rinfo)
    {
        var now = GameUpdateManager.Instance.ViewTimeStamp;
        if (row.reward == 0 && rinfo.Count >= CrowdedCount)
        {
            rinfo.Count += Tables.GetBotRankerCountByIdAndTimestamp(now, Tables.RofBotRankerTable.Rows.Count);
        }

        Profile.CacheRankerInfo(rinfo, now);
        Show(rinfo);
    }

    private void Show(RankerInfoData rinfo)
    {
        var isBot = _row is null;
        if (_row is null || IsWorthShowing(_row, rinfo))
        {
            WatchViewport();
            curBlank = UIManager.Instance.OpenUI<RankerBlankView_Skeletons>(trans_blank, isBot, (object?)_row ?? _botRow, rinfo);
        }
        else
        {
            Close();
        }

        EventManager.SendEvent(EventConstant.SucToGetRank, index, isBot);
    }

    private void ReportFailure(string message) => EventManager.SendEvent(EventConstant.FailToGetRank, message, index);
}
