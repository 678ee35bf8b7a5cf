namespace Campfire.Framework;

/// <summary>The framework's event codes.</summary>
public static class CoreEventConstant
{
    /// <summary>Value 0: whether game time is frozen.</summary>
    public const int OnTimeFrozenOrNot = 70000;

    public const int AtlasAuxPanel_OpenAux = 70001;
    public const int AtlasAuxPanel_CloseAux = 70002;
    public const int AtlasAuxPanel_AdjustAux = 70003;
    public const int AtlasAuxPanel_RefreshAux = 70004;
    public const int AtlasAuxPanel_StartOperatingPin = 70005;
    public const int AtlasAuxPanel_StopOperatingPin = 70006;
    public const int AtlasAuxPanel_MovingPin = 70007;
    public const int Report_CallShow = 70008;

    /// <summary>The player keeps tapping a button that does nothing while time is frozen.</summary>
    public const int TellPlayerFrozenReasonHint = 70009;
}
