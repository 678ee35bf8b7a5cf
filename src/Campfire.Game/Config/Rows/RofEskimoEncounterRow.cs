namespace Campfire.Game;

/// <summary>A task that the winter visitor brings, with its three answers.</summary>
public sealed class RofEskimoEncounterRow : IRofBase
{
    public int ID { get; private set; }

    public string missionDes { get; private set; } = "";

    /// <summary>The visitor's chance to come back once the task is answered.</summary>
    public int backRate { get; private set; }

    public string option_1 { get; private set; } = "";

    public string option_2 { get; private set; } = "";

    public string option_3 { get; private set; } = "";

    public string optionDes_1 { get; private set; } = "";

    public string optionDes_2 { get; private set; } = "";

    public string optionDes_3 { get; private set; } = "";

    /// <summary>"Card:Count:Weight|…", with one text for each in <see cref="story_1"/>; "无" gives nothing.</summary>
    public string reward_1 { get; private set; } = "";

    public string reward_2 { get; private set; } = "";

    public string reward_3 { get; private set; } = "";

    public string story_1 { get; private set; } = "";

    public string story_2 { get; private set; } = "";

    public string story_3 { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        missionDes = cells.ReadText();
        backRate = cells.ReadInt();
        option_1 = cells.ReadText();
        option_2 = cells.ReadText();
        option_3 = cells.ReadText();
        optionDes_1 = cells.ReadText();
        optionDes_2 = cells.ReadText();
        optionDes_3 = cells.ReadText();
        reward_1 = cells.ReadText();
        reward_2 = cells.ReadText();
        reward_3 = cells.ReadText();
        story_1 = cells.ReadText();
        story_2 = cells.ReadText();
        story_3 = cells.ReadText();
    }
}
