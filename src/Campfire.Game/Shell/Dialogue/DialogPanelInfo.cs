namespace Campfire.Game;

/// <summary>One line of a dialogue.</summary>
public sealed class DialogPanelInfo
{
    public string iconName { get; init; } = "";

    public string content { get; init; } = "";

    public string name { get; init; } = "";

    public bool isAloud { get; init; }

    /// <summary>The line ends in a question, to accept or to turn down.</summary>
    public bool showOption { get; init; }
}
