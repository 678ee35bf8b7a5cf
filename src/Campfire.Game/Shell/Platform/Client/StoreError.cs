namespace Campfire.Game;

/// <param name="Code">One of the constants here, or the HTTP status of a refusal.</param>
/// <param name="Message">Safe to show in rich text.</param>
internal sealed record StoreError(int Code, string Message)
{
    public const int NoUsableReply = 0;
    public const int NotLoggedIn = 401;
    public const int Cancelled = 80002;
}
