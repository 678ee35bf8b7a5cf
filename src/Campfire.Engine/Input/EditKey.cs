namespace Campfire.Engine;

/// <summary>What a key or a shortcut does to a text field.</summary>
public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
