using static Campfire.Game.StateServices;

namespace Campfire.Harness;

public sealed partial class TestGame
{
    /// <summary>Puts away the gifts and the news that greet a player in the lobby.</summary>
    public TestGame DismissGifts()
    {
        foreach (var popup in All<UIBase>().Where(view => view is NewSkinRewardPanel or NewSkinPanel).ToArray())
        {
            popup.Close();
        }

        return this;
    }

    /// <summary>Marks the first achievements of the table as done, and the first of those as claimed too.</summary>
    public TestGame FinishAchievements(int count, int claimed = 0)
    {
        var records = SaveDataModel.Instance.saveData!.PublicModel.Achievements;
        foreach (var (index, row) in Tables.RofAchievementTable.Rows.Take(count).Index())
        {
            if (!Profile.AchievementFinder.TryGetValue(row.ID, out var record))
            {
                records.Add(record = Profile.AchievementFinder[row.ID] = new() { SettingId = row.ID });
            }

            (record.IsDone, record.IsRewarded) = (true, index < claimed);
        }

        return this;
    }
}
