namespace Campfire.Game;

/// <summary>A viewer's chat line that suits many occasions.</summary>
public sealed class RofStreamChatCommonRow : IRofBase
{
    public int ID { get; private set; }

    public string content { get; private set; } = "";

    public string typeDes { get; private set; } = "";

    /// <summary>The group; "Autumn" and "Winter" are the idle chat of the seasons.</summary>
    public string streamEventType { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        content = cells.ReadText();
        typeDes = cells.ReadText();
        streamEventType = cells.ReadText();
    }
}
