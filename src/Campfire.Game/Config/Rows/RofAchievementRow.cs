namespace Campfire.Game;

/// <summary>An achievement and the way its progress is counted.</summary>
public sealed class RofAchievementRow : IRofBase
{
    public int ID { get; private set; }

    public string name { get; private set; } = "";

    /// <summary>Every '#' stands for the threshold.</summary>
    public string des { get; private set; } = "";

    /// <summary>An <see cref="AchievementType"/>.</summary>
    public string achievementType { get; private set; } = "";

    public int threshold { get; private set; }

    /// <summary>An <see cref="AchievementCompareType"/>.</summary>
    public string comareType { get; private set; } = "";

    /// <summary>An <see cref="AchievementRecordType"/>.</summary>
    public string recordType { get; private set; } = "";

    /// <summary>An <see cref="AchievementClearUntilType"/>.</summary>
    public string clearUntilType { get; private set; } = "";

    /// <summary>An <see cref="AchievementCheckType"/>.</summary>
    public string when { get; private set; } = "";

    /// <summary>Skin coins.</summary>
    public long reward { get; private set; }

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        des = cells.ReadText();
        achievementType = cells.ReadText();
        threshold = cells.ReadInt();
        comareType = cells.ReadText();
        recordType = cells.ReadText();
        clearUntilType = cells.ReadText();
        when = cells.ReadText();
        reward = cells.ReadLong();
    }
}
