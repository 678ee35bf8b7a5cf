namespace Campfire.Game;

/// <summary>One place on a board, with those of the asked-for statistics that the player has, in the order asked.</summary>
internal sealed record Ranking(StoreUser User, IReadOnlyList<double> Statistics);
