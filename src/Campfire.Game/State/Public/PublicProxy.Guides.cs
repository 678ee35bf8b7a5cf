using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The guides and the tutorial run.
public sealed partial class PublicProxy
{
    public bool IsGuideFinished(int id) => Novice.FinishedGuides.Contains(id);

    public void FinishGuide(int id)
    {
        if (!IsGuideFinished(id))
        {
            Novice.FinishedGuides.Add(id);
            EventManager.SendEvent(EventConstant.Guide_OnFinish, id);
            SaveRoutine.SaveGame();
        }
    }

    /// <summary>Finishes a guide, and announces it even when it was finished before.</summary>
    public void FinishGuideUnexpectedly(int id)
    {
        FinishGuide(id);
        EventManager.SendEvent(EventConstant.Guide_OnFinish, id);
    }

    public void ReGuide(int id) => Novice.FinishedGuides.Remove(id);

    public void ResetAllGuide()
    {
        Novice.FinishedGuides.Clear();
        SaveRoutine.SaveGame();
    }

    /// <summary>Sets up the tutorial run: a hungry streamer with no cards, a camp without farmland, a forest without traps.</summary>
    public void StarMainGuide()
    {
        (Novice.GuidingCamp, Novice.GuidingForest) = (new AreaData(), new AreaData());
        Repository.ResetArea(Novice.GuidingCamp, AreaType.Camp);
        Repository.ResetArea(Novice.GuidingForest, AreaType.Forest);
        Novice.GuidingCamp.FarmLandCards.Clear();
        Novice.GuidingForest.TrapLandCards.Clear();

        saveData.RoleModel.DayIndex = 1;
        Role.ResetConditions();
        Role.SetConditionVal(ConditionType.Calorie, 0);

        Repository.ClearAllCards();
        Role.ClearAllMods();
        Role.SetArsonAvoidMod();
    }
}
