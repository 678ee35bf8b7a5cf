/*
 * Declares string constants whose values are their own identifiers, through nameof. Renaming a
 * constant therefore also changes the text it yields, and two constants can never share a value,
 * since the compiler rejects duplicate names. The prefix tells an event from a property of an
 * event, and a property's suffix, _Text or _Number, gives the kind of value that belongs with it.
 * The class holds no state and does not record which property goes with which event.
 */
namespace Campfire.Game;

/// <summary>Names of analytics events and their properties. The game sends none.</summary>
public static class TrackEventConstant
{
    public const string Event_GameOver = nameof(Event_GameOver);
    /// <summary>
    /// The value is spelled exactly as the identifier, so a filter on the prefix "Property_" does
    /// not match this one.
    /// </summary>
    public const string Proptery_GameOverType_Text = nameof(Proptery_GameOverType_Text);
    public const string Event_AdPlaySuc = nameof(Event_AdPlaySuc);
    public const string Property_AdScene_Text = nameof(Property_AdScene_Text);
    public const string Property_Ecpm_Number = nameof(Property_Ecpm_Number);
    public const string Event_StartGame = nameof(Event_StartGame);
    public const string Property_StartGameTimes_Number = nameof(Property_StartGameTimes_Number);
    public const string Event_MoveAnHour = nameof(Event_MoveAnHour);
    public const string Property_LotteryTimes_Number = nameof(Property_LotteryTimes_Number);
    public const string Property_TravelTimes_Number = nameof(Property_TravelTimes_Number);
    public const string Property_RestTimes_Number = nameof(Property_RestTimes_Number);
    public const string Property_MixTimes_Number = nameof(Property_MixTimes_Number);
    public const string Property_PositionX_Number = nameof(Property_PositionX_Number);
    public const string Property_PositionY_Number = nameof(Property_PositionY_Number);
    /// <summary>
    /// Neither this name nor the panel durations below carry a unit; the suffix says only that the
    /// value is a number.
    /// </summary>
    public const string Property_Duration_Number = nameof(Property_Duration_Number);
    public const string Property_MainPanelDuration_Number = nameof(Property_MainPanelDuration_Number);
    public const string Property_CruciblePanelDuration_Number = nameof(Property_CruciblePanelDuration_Number);
    public const string Property_QuickCardPanelDuration_Number = nameof(Property_QuickCardPanelDuration_Number);
    public const string Property_CardKnapsackPanelDuration_Number = nameof(Property_CardKnapsackPanelDuration_Number);
    public const string Property_TaskPanelDuration_Number = nameof(Property_TaskPanelDuration_Number);
    public const string Property_GuidePanelDuration_Number = nameof(Property_GuidePanelDuration_Number);
    public const string Property_RoleDetailPanelDuration_Number = nameof(Property_RoleDetailPanelDuration_Number);
    public const string Property_TenthLotteryPanelDuration_Number = nameof(Property_TenthLotteryPanelDuration_Number);
    public const string Property_CatShrinePanelDuration_Number = nameof(Property_CatShrinePanelDuration_Number);
    public const string Property_DeliveryPanelDuration_Number = nameof(Property_DeliveryPanelDuration_Number);
    public const string Property_MoonWellPanelDuration_Number = nameof(Property_MoonWellPanelDuration_Number);
    /// <summary>
    /// The obtained and used groups each cover the four grades N, R, SR and SSR, so a new grade
    /// needs a constant in both.
    /// </summary>
    public const string Property_ObtainedN_Number = nameof(Property_ObtainedN_Number);
    public const string Property_ObtainedR_Number = nameof(Property_ObtainedR_Number);
    public const string Property_ObtainedSR_Number = nameof(Property_ObtainedSR_Number);
    public const string Property_ObtainedSSR_Number = nameof(Property_ObtainedSSR_Number);
    public const string Property_UsedN_Number = nameof(Property_UsedN_Number);
    public const string Property_UsedR_Number = nameof(Property_UsedR_Number);
    public const string Property_UsedSR_Number = nameof(Property_UsedSR_Number);
    public const string Property_UsedSSR_Number = nameof(Property_UsedSSR_Number);
    /// <summary>
    /// The mixing groups cover three grades each, one step apart: MixedBy runs from N to SR and
    /// MixedTo from R to SSR. There is no MixedBySSR and no MixedToN.
    /// </summary>
    public const string Property_MixedByN_Number = nameof(Property_MixedByN_Number);
    public const string Property_MixedByR_Number = nameof(Property_MixedByR_Number);
    public const string Property_MixedBySR_Number = nameof(Property_MixedBySR_Number);
    public const string Property_MixedToR_Number = nameof(Property_MixedToR_Number);
    public const string Property_MixedToSR_Number = nameof(Property_MixedToSR_Number);
    public const string Property_MixedToSSR_Number = nameof(Property_MixedToSSR_Number);
    /// <summary>
    /// These four names are separate from the members of ConditionType, which are Energy, Fett and
    /// Calorie, so a name cannot be built from a condition.
    /// </summary>
    public const string Property_RemainedHunger_Number = nameof(Property_RemainedHunger_Number);
    public const string Property_RemainedThirst_Number = nameof(Property_RemainedThirst_Number);
    public const string Property_RemainedSanity_Number = nameof(Property_RemainedSanity_Number);
    public const string Property_RemainedFatigue_Number = nameof(Property_RemainedFatigue_Number);
}
