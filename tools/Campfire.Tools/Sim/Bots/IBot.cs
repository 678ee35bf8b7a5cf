namespace Campfire.Tools;

internal interface IBot
{
    /// <summary>Does a day's work; the night is the caller's.</summary>
    void PlayDay();
}
