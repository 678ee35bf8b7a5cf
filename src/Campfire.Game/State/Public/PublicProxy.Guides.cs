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
            Save();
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
        Save();
    }

    /// <summary>Sets up the tutorial run: a hungry streamer with no cards, a camp without farmland, a forest without traps.</summary>
    public void StarMainGuide()
    {
        var (role, repository) = (SaveDataModel.RoleProxy, SaveDataModel.RepositoryProxy);
        (Novice.GuidingCamp, Novice.GuidingForest) = (new AreaData(), new AreaData());
        repository.ResetArea(Novice.GuidingCamp, AreaType.Camp);
        repository.ResetArea(Novice.GuidingForest, AreaType.Forest);
        Novice.GuidingCamp.FarmLandCards.Clear();
        Novice.GuidingForest.TrapLandCards.Clear();

        saveData.RoleModel.DayIndex = 1;
        role.ResetConditions();
        role.SetConditionVal(ConditionType.Calorie, 0);

        repository.ClearAllCards();
        role.ClearAllMods();
        role.SetArsonAvoidMod();
    }
}
