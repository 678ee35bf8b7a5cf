namespace Campfire.Game;

/// <summary>The popularity that a stream event brings the first ten times it happens.</summary>
public sealed class RofStreamPopularityRow : IRofBase
{
    public int ID { get; private set; }

    public string triggerWhen { get; private set; } = "";

    /// <summary>The event key, then "1" for a success or "0" for a failure.</summary>
    public string streamEventType { get; private set; } = "";

    public float total { get; private set; }

    public float trigger_1 { get; private set; }

    public float trigger_2 { get; private set; }

    public float trigger_3 { get; private set; }

    public float trigger_4 { get; private set; }

    public float trigger_5 { get; private set; }

    public float trigger_6 { get; private set; }

    public float trigger_7 { get; private set; }

    public float trigger_8 { get; private set; }

    public float trigger_9 { get; private set; }

    public float trigger_10 { get; private set; }

    /// <summary>Whether the times are counted for each day rather than for the run.</summary>
    public string isClearByNextDay { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        triggerWhen = cells.ReadText();
        streamEventType = cells.ReadText();
        total = cells.ReadFloat();
        trigger_1 = cells.ReadFloat();
        trigger_2 = cells.ReadFloat();
        trigger_3 = cells.ReadFloat();
        trigger_4 = cells.ReadFloat();
        trigger_5 = cells.ReadFloat();
        trigger_6 = cells.ReadFloat();
        trigger_7 = cells.ReadFloat();
        trigger_8 = cells.ReadFloat();
        trigger_9 = cells.ReadFloat();
        trigger_10 = cells.ReadFloat();
        isClearByNextDay = cells.ReadText();
    }
}
