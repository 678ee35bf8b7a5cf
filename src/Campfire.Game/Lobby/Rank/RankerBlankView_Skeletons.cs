/*
 * Fills a board from its table row and its record, then seats the rankers on the stumps. OnOpen
 * calls the Describe overload that fits the row, which also sets PlayerIsHere, and that flag
 * decides whether the player joins the entries and whether the board answers
 * RankerPanel_PlayerTrans. The figures are not drawn on opening: RankerView calls OnShow and
 * OnHide as the board enters and leaves the viewport, and SetShowing passes the change on to the
 * occupied slots.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A board drawn as a stage with its rankers on it. Arguments: whether it is a bot board, its row, and its record.</summary>
public sealed partial class RankerBlankView_Skeletons : UIBase
{
    private const int WinningDay = 31;
    private const int FirstWinterDay = 16;

    private bool isShowing;

    /// <summary>Whether the player's latest result belongs to this board.</summary>
    public bool PlayerIsHere { get; private set; }

    private static RankRecordData Latest => Profile.Record.RankRecord;

    public override void OnOpen(object?[] args)
    {
        if ((bool)args[0]!)
        {
            Describe((RofBotRankerRow)args[1]!);
        }
        else
        {
            Describe((RofRankDayRow)args[1]!);
        }

        // Read only after Describe has run, since the steps below depend on the PlayerIsHere it
        // sets.
        var record = (RankerInfoData)args[2]!;
        txt_totalNum.Text = $"{record.Count}人";
        if (PlayerIsHere)
        {
            // One reply is made here and handed out for every question, so asking repeatedly while
            // scrolling creates no new EventArg.
            var reply = PlayerAtRankTrans();
            EventManager.BindMessage(EventConstant.RankerPanel_PlayerTrans, _ => reply);
            record.CurPlayerInfo = NewPlayerEntry();
        }

        // The player goes first, which puts her on the middle stump and moves the others one seat
        // on: the record's first entry then stands in slot 1.
        Seat(PlayerIsHere ? [record.CurPlayerInfo, .. record.Info] : [.. record.Info]);
        // Without this reset a reused board could take the next OnShow for a repeat and draw no
        // figures.
        isShowing = false;
    }

    /// <summary>
    /// PlayerIsHere still holds the value from OnOpen, so only the board that bound the message
    /// unbinds it.
    /// </summary>
    public override void OnClose()
    {
        OnHide();
        if (PlayerIsHere)
        {
            EventManager.UnbindMessage(EventConstant.RankerPanel_PlayerTrans);
        }
    }

    public EventArg PlayerAtRankTrans() => new(Node);

    public void OnShow() => SetShowing(true, static slot => slot.OnShow());

    public void OnHide() => SetShowing(false, static slot => slot.OnHide());

    private static string Highlight(string text) => $"<color=#FBEC01>{text}</color>";

    /// <summary>
    /// Equal ends shrink to one number: 5 and 5 give 5, while 1 and 15 give 1~15.
    /// </summary>
    private static string SurvivedText(int from, int to) => $"生存：{Highlight(from == to ? $"{from}" : $"{from}~{to}")}天";

    private static SingleRankerInfoData NewPlayerEntry()
    {
        var store = SdkManager.Instance.ToolHandler;
        return Generator.NewSingleRankerInfo(
            store.NickName,
            store.AvatarUrl,
            Latest.RecentUploadSurvivalDays,
            Latest.RecentUploadReason,
            Latest.RecentUploadWeight,
            Generator.NewRankerSkinInfo(Profile.CurSkinData.CurActivatedSkin, Profile.CurSkinData.ActivatedTitleId));
    }

    /// <summary>The bot board without a prize of its own stands for all the real boards, and shows their whole pool.</summary>
    private void Describe(RofBotRankerRow row)
    {
        // A reward of 0 switches three things together: the coin icon, the prize text and the
        // champion stage. The cast to long lets the prizes of all day rows add up beyond the range
        // of an int.
        var showsRealPool = row.reward == 0;
        obj_mtxGold_isBot.SetActive(!showsRealPool);
        obj_mtxGold_isNotBot.SetActive(showsRealPool);
        txt_reward.Text = showsRealPool ? CoreCommonUtil.ToBigNum(Tables.RofRankDayTable.Rows.Sum(band => (long)band.reward)) : $"{row.reward}";
        txt_titleAlias.Text = row.titleAlias;
        txt_requireDay.Text = SurvivedText(row.ID, row.ID);
        img_stage.Sprite = LobbyArt.Sprite(showsRealPool ? ChampionStage : AutumnStage);
        PlayerIsHere = Profile.IsOnTodaysBoard(row);
    }

    private void Describe(RofRankDayRow row)
    {
        obj_mtxGold_isBot.SetActive(false);
        obj_mtxGold_isNotBot.SetActive(row.reward != 0);
        txt_reward.Text = row.reward == 0 ? "" : CoreCommonUtil.ToBigNum(row.reward);
        txt_titleAlias.Text = row.titleAlias;
        txt_requireDay.Text = row.dayLeft == WinningDay ? Highlight("通关") : SurvivedText(row.dayLeft, row.dayRight);
        // The arms are tried from the top, so 31 and up gives the champion stage, 16 to 30 winter
        // and the rest autumn. A row that starts on day 20 is drawn in winter.
        img_stage.Sprite = LobbyArt.Sprite(row.dayLeft switch
        {
            >= WinningDay => ChampionStage,
            >= FirstWinterDay => WinterStage,
            _ => AutumnStage,
        });
        PlayerIsHere = Profile.IsOnTodaysBoard(row);
    }

    private void Seat(List<SingleRankerInfoData> entries)
    {
        obj_vacant.SetActive(entries.Count == 0);
        // Slots past the last entry are switched off, and entries past the last slot are not
        // drawn. With three entries, slots 0 to 2 are filled and 3 and 4 are hidden.
        foreach (var (place, slot) in _rankerSkeletons.Index())
        {
            UIManager.Instance.OpenExistedUI<RankerSkeletonView>(slot.Node);
            // Each slot in turn goes to the front of its siblings, which reverses their order: the
            // last slot ends up first and the middle one last.
            slot.Node.SetSiblingIndex(0);
            slot.SetActive(place < entries.Count);
            if (place < entries.Count)
            {
                slot.SetInfo(entries[place], isPlayer: PlayerIsHere && place == 0);
            }
        }
    }

    /// <summary>
    /// A repeated call with the same state does nothing. Empty slots are skipped by their active
    /// flag, so Seat must have run before.
    /// </summary>
    private void SetShowing(bool showing, Action<RankerSkeletonView> change)
    {
        if (isShowing == showing)
        {
            return;
        }

        isShowing = showing;
        foreach (var slot in _rankerSkeletons)
        {
            if (slot.Node.ActiveSelf)
            {
                change(slot);
            }
        }
    }
}
