/*
 * Runs the tutorial as a small state machine, driven once a frame. OnOpen brings up the panels,
 * resets the state and starts the callback, which refills energy when due, waits out the pause
 * between steps and then works on the current step. While _curGuide is null the step is still to
 * be shown; after that it is polled until done, its reward runs and the index moves on. Past the
 * last step the loop stops and the closing hint opens.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The tutorial's run screen. It walks the player through <see cref="Script"/>, one highlighted step at a time.</summary>
public sealed partial class MainPanel_NewGuide : RunScreenBase
{
    public const int FirstStepId = 10000;

    private const float StepPause = 0.25f;
    private const float StepProtection = 0.35f;
    private const float EnergyRefillInterval = 1;

    private GuideStep[] _steps = [];
    /// <summary>
    /// Serves as the tip's row id and, less FirstStepId, as the index in _steps: 10003 is index 3.
    /// </summary>
    private int _curGuideSId = FirstStepId;
    private GuidePanel? _curGuide;
    private float guidingIsColdDown;
    private float energyFixColdDown;

    public override void OnOpen(object?[] args)
    {
        AudioManager.Instance.PlayBgmInGame();
        OpenCamp();
        _areaChooser.SetButtonActivate(AreaType.Beach, false);
        OpenKnapsack();
        OpenCrafter(hideNextDay: true);
        OpenConditions(_survival_Calorie, _survival_Energy);
        GoLive();
        (_steps, _curGuideSId, guidingIsColdDown, energyFixColdDown) = (Script(new GuideCards()), FirstStepId, 0, 0);
        RunEveryFrame(OnUpdate_GuideChecker);
    }

    public override void OnClose()
    {
        base.OnClose();
        _survival_Calorie.Close();
        _survival_Energy.Close();
        CloseGuide();
    }

    protected override void OpenBoard(AreaType type) =>
        UIManager.Instance.OpenUI<AreaPanel_NewGuide>($"AreaPanel_NewGuide_{type}", trans_bottom);

    private void OnUpdate_GuideChecker()
    {
        RefillEnergy();
        // Energy is refilled before this test, so refilling goes on during the pause.
        if (guidingIsColdDown > 0)
        {
            guidingIsColdDown -= Clock.DeltaTime;
            return;
        }

        try
        {
            RunStep();
        }
        catch (Exception failure)
        {
            // A failure before the index moves leaves the step current, so it is tried again on
            // the next frame.
            Log.Error(failure.Message);
            EventManager.SendEvent(CoreEventConstant.Report_CallShow);
        }
    }

    private void RefillEnergy()
    {
        if (energyFixColdDown > 0)
        {
            energyFixColdDown -= Clock.DeltaTime;
            return;
        }

        energyFixColdDown = EnergyRefillInterval;
        Role.SetConditionVal(ConditionType.Energy, RoleProxy.FullCondition);
    }

    private void RunStep()
    {
        // An index past the end gives null instead of throwing, and that is what ends the
        // tutorial.
        if (_steps.ElementAtOrDefault(_curGuideSId - FirstStepId) is not { } step)
        {
            Congratulate();
        }
        else if (_curGuide is null)
        {
            if (step.Show() is { } target)
            {
                SetGuideView(target, step.Hole, step.HandKeepsOff?.Invoke());
            }
        }
        else if (step.IsDone())
        {
            // Runs before the index moves, so that a granted card is already there when the next
            // step's Show looks for it.
            step.Reward?.Invoke();
            OnGuideFinished();
        }
    }

    private void SetGuideView(Vector2 position, Vector2 hole, Node? handKeepsOff) =>
        _curGuide = UIManager.Instance.OpenUI<GuidePanel>(UIParentType.HintPanel, _curGuideSId, position.XYZ(), hole, handKeepsOff);

    private void OnGuideFinished()
    {
        _curGuideSId++;
        CloseGuide();
        guidingIsColdDown = StepPause;
        UIManager.Instance.OpenAnimProtectorPanel(StepProtection);
    }

    private void CloseGuide()
    {
        UIManager.Instance.CloseUI<GuidePanel>();
        _curGuide = null;
    }

    private void Congratulate()
    {
        // Must stop first, or each later frame would open the hint again.
        StopEveryFrame();
        UIManager.Instance.OpenForceHint(
            "恭喜完成新手引导，是时候点击“开始冒险”完成一次真正的生存挑战了，观众们会期待在通关榜上看到你的名字！",
            closable: true,
            SaveDataUtil.OnGuideFinished);
    }
}
