/*
 * Runs the panel that shows the streamer's weight and auras, with the settings on a second page.
 * Opening starts on the status page and prepares the settings page while it is hidden, so changing
 * tabs later needs no new setup there. Closing clears the opened views, stops the needle and
 * saves.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The streamer's status page and the settings page.</summary>
public sealed partial class RoleDetailPanel : UIBase
{
    private const int LightestWeight = 40;
    private const float NeedleStart = 60;
    private const float NeedleDegreesPerKg = -2.4f;
    private const float NeedleSeconds = 0.75f;

    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args)
    {
        CheckStatus();
        ShowSettings();
        UIManager.Instance.OpenUI<RoleSkeletonView>(trans_roleSkeleton, RoleAnimationType.daiji, RoleSkeletonView.WornSuit)
            ?.SetRoleAnimation(RoleAnimationType.duzi, Vector2.Zero, clearEyeTarget: true);
    }

    public override void OnClose()
    {
        UIManager.Instance.CloseUI<DescriptionTipPanel_Card>();
        UIManager.Instance.CloseAllUI(trans_roleSkeleton);
        UIManager.Instance.CloseAllUI(trans_grid_auras);
        trans_weightRotator.KillTweens();
        // Writes what was changed without a save of its own, such as the checked mark set by
        // CheckSetting.
        GameManager.Instance.SaveGame();
    }

    [BindButton(nameof(btn_close))]
    private void ClosePanel() => Close();

    [BindButton(nameof(btn_checkStatus))]
    private void CheckStatus()
    {
        obj_settingBg.SetActive(false);
        obj_statusBg.SetActive(true);
        ShowAuras();
        ShowWeight();
    }

    [BindButton(nameof(btn_checkSetting))]
    private void CheckSetting()
    {
        obj_settingBg.SetActive(true);
        obj_statusBg.SetActive(false);
        // An aura's description could otherwise stay over the settings.
        UIManager.Instance.CloseUI<DescriptionTipPanel_Card>();
        Profile.RedPoints.GameSettingChecked = true;
        obj_redpoint_gameSetting.SetActive(false);
        EventManager.SendEvent(EventConstant.MainPanel_AuraCardAdded);
    }

    private void ShowAuras()
    {
        // The status tab can be tapped again, and without this the cards would pile up.
        UIManager.Instance.CloseAllUI(trans_grid_auras);
        // Only auras with negative durability are listed.
        var runLongAuras = Repository.FindCards_Aura().FindAll(card => card.Durability < 0);
        foreach (var aura in runLongAuras)
        {
            UIManager.Instance.OpenUI<AuraCardView>(trans_grid_auras, aura, true);
        }

        _noAuras.SetActive(runLongAuras.Count == 0);
        _auraList.JumpTo(0);
    }

    private void ShowWeight()
    {
        var weight = Role.GetConditionVal(ConditionType.Fett);
        txt_weight.Text = $"{weight}kg";
        // A swing still under way would fight the new one over the rotation.
        trans_weightRotator.KillTweens();
        trans_weightRotator.Rotation = NeedleStart;
        trans_weightRotator.TweenRotation(NeedleAngle(weight), NeedleSeconds).SetEase(Ease.OutElastic);
    }

    /// <summary>
    /// Each kilogram turns the needle by -2.4 degrees: 70 kg gives 60 - 72 = -12. Nothing is
    /// clamped, so 35 kg gives 72, beyond the start.
    /// </summary>
    private static float NeedleAngle(float weight) => NeedleStart + ((weight - LightestWeight) * NeedleDegreesPerKg);
}
