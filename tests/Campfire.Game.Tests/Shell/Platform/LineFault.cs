namespace Campfire.Game.Tests;

public enum LineFault
{
    None,
    Down,
    Silent,
    NotJson,
    WrongJson,
    ServerError,
}
