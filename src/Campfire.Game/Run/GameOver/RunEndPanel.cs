/*
 * Holds what the win and failure screens share: EndRun closes the run and keeps its figures, and
 * the summary button hands those to the next panel.
 */
namespace Campfire.Game;

/// <summary>A screen that ends the run as it opens, and leads on to the summary.</summary>
public abstract class RunEndPanel : UIBase
{
    private Button btn_summary = null!;
    private SurvivalSummaryInfo? _summaryInfo;

    public override bool IsUnrepeatable => true;

    public override void OnClose() => _summaryInfo = null;

    protected void EndRun(EventType reason, int day)
    {
        UIManager.Instance.CloseUI<StreamChatPanel>();
        UIManager.Instance.SwallowDoubleClick();
        // Has to be taken before EndSurvival on the next line, while the run's cards and record
        // can still be read.
        _summaryInfo = SurvivalSummaryInfo.OfCurrentRun(day, survived: reason == EventType.GameOverSurvived);
        StateServices.Role.EndSurvival(uploadStatistics: true, reason, day);
    }

    protected Node SummaryButton() => Kit.PrimaryButton("查看结算", 440, 140).As(out btn_summary);

    [BindButton(nameof(btn_summary))]
    protected void Summary()
    {
        if (_summaryInfo is not null)
        {
            // Opens the summary before closing, since OnClose drops the figures that it needs.
            UIManager.Instance.OpenUI<SummaryPanel>(UIParentType.HintPanel, _summaryInfo);
            Close();
        }
    }
}
