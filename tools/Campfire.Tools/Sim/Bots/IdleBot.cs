namespace Campfire.Tools;

/// <summary>Only ever goes to bed.</summary>
internal sealed class IdleBot : IBot
{
    public void PlayDay()
    {
    }
}
