namespace Campfire.Game;

/// <summary>A viewer's chat line about one stream event.</summary>
public sealed class RofStreamChatRow : IRofBase
{
    public int ID { get; private set; }

    public string content { get; private set; } = "";

    public string typeDes { get; private set; } = "";

    public string streamEventType { get; private set; } = "";

    /// <summary>The group of common lines mixed in; the event's first row decides.</summary>
    public string publicType { get; private set; } = "";

    public string publicTypeDes { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        content = cells.ReadText();
        typeDes = cells.ReadText();
        streamEventType = cells.ReadText();
        publicType = cells.ReadText();
        publicTypeDes = cells.ReadText();
    }
}
