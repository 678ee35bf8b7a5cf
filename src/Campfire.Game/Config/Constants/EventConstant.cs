namespace Campfire.Game;

/// <summary>The game's codes on the event bus. A code's summary gives its payload; a code without one carries nothing.</summary>
public static class EventConstant
{
    public const int ItemKnapsack_OnItemTypeChosen = 10001;
    public const int SubscribeMonthly_RefreshView = 10002;
    public const int ReservedWealth_Refresh = 10003;
    public const int RaffleCardAnim_OnStage = 10004;
    public const int ShopPanel_Unique_OnRefreshOrReroll = 10005;
    public const int ShowRewardPanel_AddReward = 10006;
    public const int MainPanel_SetReservedWealth = 10007;
    public const int MainPanel_ShowOrHideView = 10008;
    public const int MainPanel_ToTheHub = 10009;
    public const int ShopPanel_OnPricePaid = 10010;
    public const int Common_TotalPaidRefresh = 10011;
    public const int TerritoryPanel_RefreshLimitedGiftPack = 10012;
    public const int RafflePanel_RefreshOnSelfPoolUpChosen = 10013;
    public const int RafflePanel_OnQuickTenthPull = 10014;
    public const int RafflePanel_RefreshOnChallengeEnds = 10015;
    public const int VipPanel_Refresh = 10016;
    public const int RaffleSummaryPanel_ShowRarityBg = 10017;
    public const int GiftPackNovice_OnDisposed = 10018;
    public const int ShopPanel_GrowthFund_OnSerisChanged = 10019;
    public const int ShopPanel_ToTheHub = 10020;

    /// <summary>Progress from 0 to 1 (float), then an optional caption.</summary>
    public const int LoadingPanel_Process = 10021;

    public const int LoadingPanel_Close = 10022;
    public const int OptionalBubbleTipPanel_Closed = 10023;
    public const int TaskFinishLogPanel_DequeueLog = 10024;
    public const int TaskFinishLogPanel_EnqueueLog = 10025;
    public const int TaskFinishLogPanel_Close = 10026;
    public const int AnimProtectorPanel_AllowedToClose = 10027;
    public const int ArchiveSavingPanel_Close = 10028;

    /// <summary>The finished guide's id (int).</summary>
    public const int Guide_OnFinish = 10029;

    public const int RoleCardDetial_RefreshRedPoint = 10030;
    public const int ItemKnapsack_RefreshData = 10031;
    public const int StoreLoginPanel_Close = 10032;
    public const int FreezeTimePanel_Close = 10033;
    public const int Description_Close = 10034;
    public const int TestBtn = 10035;

    /// <summary>A message: its one handler answers while its screen is open.</summary>
    public const int GetSkeletonPrefabs = 19999;

    /// <summary>A message: its one handler answers while its screen is open.</summary>
    public const int GetRolePos = 20000;

    /// <summary>A float.</summary>
    public const int ForceRefreshPlayerCardLayout = 20001;

    public const int RefreshOnCardChangedInPlayer = 20002;

    /// <summary>The card, the bench slot (int) and a bool.</summary>
    public const int RefreshOnCardAddedToCraft = 20003;

    /// <summary>A bool.</summary>
    public const int SurvivalRole_RefreshOnChangeWithCraft = 20004;

    /// <summary>The <see cref="ConditionType"/>.</summary>
    public const int OnConditionChanged = 20005;

    /// <summary>The day (int).</summary>
    public const int SetDay = 20006;

    /// <summary>A bool.</summary>
    public const int SendPlayerCraftingCardBack = 20007;

    public const int OnPlayerHandedCardChanged = 20008;

    /// <summary>The <see cref="CardType"/> filter.</summary>
    public const int SetCardPackageFilterType = 20009;

    public const int OnCardPickedOrUnpicked = 20010;
    public const int OnCardSentForJudging = 20011;

    /// <summary>The card view and an int.</summary>
    public const int PreparePanel_OnCardClicked = 20012;

    /// <summary>The chosen card view.</summary>
    public const int OnAirdropChoose = 20013;

    /// <summary>An int.</summary>
    public const int TryAutoPutAreaCardToCraft = 20014;

    public const int OnAreaCardFocus = 20015;
    public const int OnAreaCardChanged = 20016;

    /// <summary>The <see cref="AreaType"/> and a bool.</summary>
    public const int SwitchToArea = 20017;

    public const int SendAreaCraftingCardBack = 20018;
    public const int SetNickNameAndAvater = 20020;

    /// <summary>A message: its one handler answers while its screen is open.</summary>
    public const int GetRankerViewRect = 20021;

    /// <summary>The reason (text), then the band index (int; 0 when absent).</summary>
    public const int FailToGetRank = 20022;

    public const int StopWaiting = 20023;
    public const int RoleView_OnCraftChanged = 20024;
    public const int RefreshFoxOnChanged = 20025;

    /// <summary>The option view.</summary>
    public const int EskimoEncounterOnOptionClick = 20026;

    public const int CraftPanel_ClearCraft = 20027;

    /// <summary>A bool and the text.</summary>
    public const int CraftBubble_SetCraftText = 20028;

    public const int CraftBubble_ClearPredictions = 20029;

    /// <summary>The <see cref="ConditionType"/> and its change (int).</summary>
    public const int RoleView_FloatConditionLog = 20030;

    public const int RankerPanel_AskRank = 20031;
    public const int EskimoView_Leaving = 20032;

    /// <summary>Seconds (float).</summary>
    public const int RoleView_BeCrafting = 20033;

    public const int MainPanel_AuraCardAdded = 20034;
    public const int CurrencyView_Refresh = 20036;
    public const int MainPanel_TodayCardSolved = 20037;

    /// <summary>The <see cref="AreaType"/>.</summary>
    public const int MainPanel_OnConditionOnceAdWatched = 20038;

    /// <summary>An int and a bool.</summary>
    public const int SucToGetRank = 20039;

    public const int RoleSkinPartView_CheckGoldEnough = 20040;
    public const int RoleSkeletonView_RefreshSKin = 20041;
    public const int TitleActiveView_ActivateTitle = 20042;
    public const int SkinCustomPanel_Close = 20043;
    public const int AnimalSkeletonView_RefreshSKin = 20044;

    /// <summary>The <see cref="RofAchievementRow"/>.</summary>
    public const int LogAchievementWhenDone = 20045;

    /// <summary>A message: its one handler answers while its screen is open.</summary>
    public const int GetAchievementPanelViewRect = 20046;

    public const int SafeBoxSlot_Refresh = 20047;
    public const int RefreshOnSafeBox = 20048;

    /// <summary>The card.</summary>
    public const int TreasureCollection_OnChoose = 20049;

    /// <summary>The card's id (ulong).</summary>
    public const int TreasureCollection_Mark = 20050;

    /// <summary>Where the coins fly from (Vector3) and the amount (long).</summary>
    public const int MtxGoldView_FlyGold = 20051;

    /// <summary>A message: its one handler answers while its screen is open.</summary>
    public const int RankerPanel_PlayerTrans = 20052;

    /// <summary>The area card view.</summary>
    public const int OnAreaCardOpened = 20053;

    /// <summary>The area card view.</summary>
    public const int OnAreaCardClosed = 20054;

    /// <summary>An int and a float.</summary>
    public const int CraftPanel_PushingCraftMats = 20055;

    /// <summary>A bool.</summary>
    public const int CraftPanel_RefreshOnChangeWithCraft = 20056;

    /// <summary>A message: its one handler answers while its screen is open.</summary>
    public const int AreaPanel_NewGuide_GetAreaCardPos = 20057;

    public const int NewGuide_OnTodayCardRegenerated = 20058;

    /// <summary>A message: its one handler answers while its screen is open.</summary>
    public const int GetCardBookViewRect = 20059;

    public const int RefreshOnPopularityChanged = 20060;

    /// <summary>The lines (a list of texts).</summary>
    public const int StreamChatPanel_AddChat = 20061;

    public const int StreamDeviceView_RewardAirdrop = 20062;

    /// <summary>A text.</summary>
    public const int StreamChatPanel_AirdropChat = 20063;

    public const int OnFarmLandUnfreezing = 20064;

    /// <summary>A <see cref="CraftPreview"/>: the craft in view may now be pressed.</summary>
    public const int CraftPanel_CraftOffered = 20065;
}
