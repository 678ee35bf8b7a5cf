/*
 * Shows the tutorial's forest, or its camp for any other area type, from the novice profile. While
 * the board is open it answers a message that asks for a card's position, and OnClose takes that
 * answer away again.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The tutorial's own camp or forest, always in autumn. It tells the script where a card stands.</summary>
[TemplateNames("AreaPanel_NewGuide_Camp", "AreaPanel_NewGuide_Forest")]
public sealed class AreaPanel_NewGuide : AreaBoardBase
{
    public override void OnOpen(object?[] args)
    {
        _areaData = _areaType == AreaType.Forest ? Profile.Novice.GuidingForest : Profile.Novice.GuidingCamp;
        GenerateOnAllTrans();
        ShowSeason(isWinter: false);
        ReturnBenchCards();
        EventManager.BindMessage(EventConstant.AreaPanel_NewGuide_GetAreaCardPos, GetPermanentOrTodayCardPos);
    }

    public override void OnClose()
    {
        base.OnClose();
        EventManager.UnbindMessage(EventConstant.AreaPanel_NewGuide_GetAreaCardPos);
    }

    /// <summary>
    /// The first argument picks the view; when none is found, the answer is a position whose Z is
    /// Val_Nil_PosZ.
    /// </summary>
    private EventArg GetPermanentOrTodayCardPos(EventArg question) =>
        new(FindView(question.GetValue<int>(0))?.Node.Position.XYZ() ?? new Vector3(0, 0, CoreCommonConstant.Val_Nil_PosZ));

    [BindEvent(EventConstant.NewGuide_OnTodayCardRegenerated)]
    private void OnTodayCardRegenerated(EventArg arg)
    {
        // The old views go first, or they would stand beside the new ones.
        CloseViews(_todayCardOnLandTrans);
        OpenViews<TodayCardView>(_areaData.TodayLandCards, _todayCardOnLandTrans);
    }
}
