using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The streamer in the current run: its start and end, conditions, modifiers, encounters and audience.</summary>
public sealed partial class RoleProxy(SaveData save)
{
    /// <summary>Whoever outlasts this day has won, however the run ends.</summary>
    public const int ChallengeDays = 30;

    /// <summary>A run that outlasts this day ends the player's time as a newcomer.</summary>
    public const int AutumnDays = 15;

    private readonly SaveData saveData = save;
    private readonly RoleModel roleModel = save.RoleModel;

    /// <summary>Gifts reserved for a new player; no run has any at present.</summary>
    public NoviceProtectData? NoviceProtecter { get; set; }

    public int DayIndex
    {
        get => roleModel.DayIndex;
        set
        {
            roleModel.DayIndex = value;
            EventManager.SendEvent(EventConstant.SetDay, value);
        }
    }

    public bool IsInSurvival => roleModel.IsInServival;

    private PublicModel publicModel => saveData.PublicModel;

    public void Init()
    {
        foreach (var type in Enum.GetValues<ConditionType>())
        {
            ConditionFinder[type] = roleModel.Conditions.First(condition => condition.Name == type.ToString());
        }

        ClearAllMods();
        foreach (var card in saveData.RepositoryModel.PlayerCards)
        {
            OnAuraCardAdded(card);
        }

        OnAuraTitleAdded(publicModel.Skin.ActivatedTitleId);
    }

    public void StartSurvival(IReadOnlyList<CardData> startCards) => SaveRoutine.AsOneSave(() =>
    {
        roleModel.DayIndex = 1;
        ResetConditions();
        Repository.ClearAllCards();
        ClearAllMods();
        OnAuraTitleAdded(publicModel.Skin.ActivatedTitleId);
        Profile.ClearAirdropRecord();
        Repository.FinishCardPickPreparation(startCards);
        Repository.ResetAreas();
        Repository.ResetSafeBox();
        ResetEncounter();
        ResetStreamer();
        publicModel.Record.OnceAd = new OnceAdData();
        SetAchievementBeforeOfficiallyStarted(startCards);
        roleModel.IsInServival = true;
        SaveRoutine.SaveGame();
    });

    public void SetAchievementBeforeOfficiallyStarted(IEnumerable<CardData> cards)
    {
        foreach (var card in cards)
        {
            Profile.AchievementOnPreparation(Tables.GetCardName(card.SettingId));
        }
    }

    /// <summary>Opens the end screen, which calls <see cref="EndSurvival"/>.</summary>
    public void GameOver(EventType gameOverType, int dayIndex)
    {
        // A notice that the end screen sweeps away would open the next one on top of it.
        saveData.RepositoryModel.CacheFoundCards.Clear();
        if (dayIndex > ChallengeDays)
        {
            Screens.ShowWin();
        }
        else
        {
            Screens.ShowLoss(gameOverType, dayIndex);
        }
    }

    /// <summary>Settles the run and saves. A run ends once: without one in progress nothing happens.</summary>
    public void EndSurvival(bool uploadStatistics, EventType overReason, int dayIndex)
    {
        if (!IsInSurvival)
        {
            return;
        }

        SaveRoutine.AsOneSave(() => SettleRun(overReason, dayIndex));
        if (uploadStatistics && !Profile.FunctionBlock.BlockRank)
        {
            CoreTimeUtil.SearchTimeStamp(
                stamp => EnterLeaderboard(CoreTimeUtil.ToSharpAtMidnightTimeStamp13(stamp), overReason, dayIndex));
        }
    }

    /// <summary>Drops a run in progress, as an update must. It is tidied away like a loss, but counts for nothing.</summary>
    public void AbandonSurvival()
    {
        if (IsInSurvival)
        {
            PackUpRun(isWin: false);
            ClearRunCounters();
        }
    }

    /// <summary>Draws the offer of a stream reward's airdrop, saves, and opens the choice.</summary>
    public void RewardWithAirdropCards(int index)
    {
        if (index != 0)
        {
            Repository.OfferAirdrop(index);
            SaveRoutine.SaveGame();
            CheckAirdropCards();
        }
    }

    /// <summary>Opens the airdrop choice when there is anything to choose.</summary>
    public void CheckAirdropCards()
    {
        if (saveData.RepositoryModel.AirdropCards.Count > 0)
        {
            Screens.ShowAirdropOffer();
        }
    }

    private void SettleRun(EventType overReason, int dayIndex)
    {
        var isWin = overReason == EventType.GameOverSurvived;
        publicModel.Record.TriedTimes++;
        PackUpRun(isWin);

        FillEndAchievements(overReason, dayIndex);
        Profile.CheckAchievementOnSurvivalEnded();
        if (isWin)
        {
            Profile.CheckAchievementsOnWin();
        }

        ClearRunCounters();
        publicModel.IsPureNewPlayer &= dayIndex <= AutumnDays;
        SaveRoutine.SaveCheckpoint();
    }

    private void PackUpRun(bool isWin)
    {
        publicModel.RedPoints.NewAuraCardAdded = false;
        saveData.RepositoryModel.CacheFoundCards.Clear();
        Repository.SendTreasureFromSafeBoxToCollections(isWin);
        roleModel.IsInServival = false;
    }

    private void ClearRunCounters()
    {
        Profile.ClearAchievementOnNextDay();
        ClearStreamPopularityCounterOnNextDay();
        Profile.ClearAchievementsOnSurvivalEnded();
        ClearStreamPopularityCounterOnNextSurvival();
    }

    private void FillEndAchievements(EventType overReason, int dayIndex)
    {
        if (overReason == EventType.GameOverSurvived)
        {
            Profile.AchievementOnGameWinConditionCheck(ConditionType.Fett, GetConditionVal(ConditionType.Fett));
            Profile.AchievementOnGameWinAndFoxStatus(Fox, GetFoxStatus());
            Profile.AchievementOnGameWinAndHoldCards();
            Profile.FillAchievement(AchievementType.GameWinAtDayIndex, dayIndex);
            Profile.FillAchievement(AchievementType.WinGame, 1);
        }
        else
        {
            Profile.AchievementOnGameOver(overReason);
            Profile.FillAchievement(AchievementType.GameOverAtDayIndex, dayIndex);
        }

        Profile.FillAchievement(AchievementType.GameEndAtDayIndex, dayIndex);
    }

    /// <summary>A newcomer stays on the bot boards, where only the best run is kept, and only in the save.</summary>
    private void EnterLeaderboard(long midnight, EventType overReason, int dayIndex)
    {
        var record = publicModel.Record.RankRecord;
        if (!publicModel.IsPureNewPlayer)
        {
            Profile.CheckRankSettlementAndUploadRank(midnight, overReason, dayIndex);
        }
        else if (dayIndex > record.RecentUploadSurvivalDays && Tables.RofBotRankerTable.GetDataByID(dayIndex) is { } board)
        {
            Profile.NoteRecord(board.titleAlias, dayIndex, overReason, GetConditionVal(ConditionType.Fett), midnight);
            SaveRoutine.SaveGame();
        }
    }
}
