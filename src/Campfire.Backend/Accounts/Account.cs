namespace Campfire.Backend;

/// <param name="RealNameCode">What the real-name check answers for this player.</param>
internal sealed record Account(string Id, string Nickname, int RealNameCode);
