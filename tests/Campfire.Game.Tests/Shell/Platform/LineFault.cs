namespace Campfire.Game.Tests;

public enum LineFault
{
    None,
    Down,
    Silent,
    NotJson,
    WrongJson,
    ServerError,

    /// <summary>The backend does what was asked, but its reply never arrives.</summary>
    ReplyLost,
}
