using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The profile that outlives a run: flags, the card book, skins, coins, achievements and leaderboard records.</summary>
public sealed partial class PublicProxy(SaveData saveData)
{
    private const string FirstNonElderVersion = "4.8";
    private const string FunctionBlockObject = "BlockFunction";

    private readonly PublicModel publicModel = saveData.PublicModel;
    private readonly Dictionary<string, CardAccessRecordData> CardAccessFinder = [];

    static PublicProxy() => StaticState.OnReset(() => (NewVersionRecommended, NewVersionContentIntro) = (false, ""));

    public static bool NewVersionRecommended { get; set; }

    public static string NewVersionContentIntro { get; set; } = "";

    /// <summary>The cloud's switches of this start; everything is on until the cloud answers.</summary>
    public FunctionBlockData FunctionBlock { get; private set; } = new();

    public string UserOnlyKey => publicModel.UserOnlyKey;

    public bool IsElderPlayer => publicModel.IsElderPlayer;

    /// <summary>True from a new save until a run lasts into the winter.</summary>
    public bool IsPureNewPlayer
    {
        get => publicModel.IsPureNewPlayer;
        set => publicModel.IsPureNewPlayer = value;
    }

    public bool IsNewVersionUpdated
    {
        get => publicModel.IsNewVersionUpdated;
        set => publicModel.IsNewVersionUpdated = value;
    }

    public bool NeedRelogin
    {
        get => publicModel.NeedToRelogin;
        set => publicModel.NeedToRelogin = value;
    }

    /// <summary>Whether rewarded adverts pay at once, as they do after a gift code.</summary>
    public bool IsFreeAd => publicModel.IsFreeAd;

    public GameSettingData GameSetting => publicModel.GameSt;

    public OnlineTimeData ImportantTime => publicModel.ImportantTime;

    public NoviceData Novice => publicModel.Novice;

    public RedPointData RedPoints => publicModel.RedPoints;

    public OnceAdData OnceAd => Record.OnceAd;

    public CurrencyData Currency => publicModel.Currency;

    public RecordData Record => publicModel.Record;

    private static ISdkTool Store => SdkManager.Instance.ToolHandler;

    public void Init()
    {
        CheckNewVersionUpdater();
        InitReflectDics();
        CoreTimeUtil.SearchTimeStamp(OnOnlineTimeFound);
        FunctionBlock = new FunctionBlockData();
        Store.GetCloudObject(FunctionBlockObject, ApplyFunctionBlock);
        _roleSkin = null;
    }

    public string GetOnlyId() => publicModel.OnlyId;

    public void SetOnlyId(string key)
    {
        publicModel.OnlyId = key;
        SaveRoutine.SaveGame();
    }

    public int GetTriedSurvivalTimes() => Record.TriedTimes;

    /// <summary>The card book's record of exactly this name; an unknown name gets one with no meetings.</summary>
    public CardAccessRecordData GetCardAccessRecord(string name)
    {
        if (!CardAccessFinder.TryGetValue(name, out var record))
        {
            CardAccessFinder.Add(name, record = new CardAccessRecordData { Name = name });
            Record.AccessedCards.Add(record);
        }

        return record;
    }

    /// <summary>Counts meetings in the card book, where a dead or hungry creature counts as the creature.</summary>
    public void RecordAccessedCard(string cardName, int count)
    {
        var record = GetCardAccessRecord(cardName.Replace("死", "").Replace("饥饿", ""));

        // Looking at the card book makes empty records, so it is the first meeting that is news, not a new record.
        Record.NewCardAccessed |= record.AccessTimes <= 0 && count > 0;
        record.AccessTimes += count;
    }

    public void CheckGiftCodeShouldBeRewarded()
    {
        publicModel.IsFreeAd = true;
        SaveRoutine.SaveGame();
        UIManager.Instance.CloseUI<CodeVerifyPanel>();
        Screens.ShowTip("兑换成功~");
    }

    public void ClearAirdropRecord()
    {
        Record.AirdropQualityLocker.Clear();
        Record.AirdropCardIdLocker.Clear();
        Record.AirdropDayIndexLocker.Clear();
        Record.AirdropIndexLocker.Clear();
        Record.AirdopChosenCards.Clear();
    }

    private void CheckNewVersionUpdater()
    {
        var lastVersion = publicModel.LatestGameVersion;
        if (lastVersion == App.Version)
        {
            return;
        }

        if (lastVersion == "")
        {
            IsPureNewPlayer = true;
        }
        else if (CoreCommonUtil.VersionIsOlderThanTarget(lastVersion, FirstNonElderVersion))
        {
            publicModel.IsElderPlayer = true;
        }

        Role.AbandonSurvival();
        publicModel.LatestGameVersion = App.Version;
        IsNewVersionUpdated = true;
    }

    private void InitReflectDics()
    {
        ActivateAnimalSkin(WornSkin.ActivatedFox, tellPlayer: false);
        AchievementFinder.Clear();
        foreach (var record in publicModel.Achievements)
        {
            AchievementFinder.TryAdd(record.SettingId, record);
        }

        CardAccessFinder.Clear();
        foreach (var record in Record.AccessedCards)
        {
            CardAccessFinder.TryAdd(record.Name, record);
        }
    }

    private void ApplyFunctionBlock(CloudObject? cloud)
    {
        if (cloud?["BlockRank"] is bool blockRank && cloud["BlockReporter"] is bool blockReporter)
        {
            (FunctionBlock.BlockRank, FunctionBlock.BlockReporter) = (blockRank, blockReporter);
        }
        else if (cloud is not null)
        {
            Screens.ShowBanner("获取配置信息失败：功能开关缺失或格式有误");
        }
    }
}
