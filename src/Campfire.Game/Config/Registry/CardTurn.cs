namespace Campfire.Game;

/// <summary>What a card turns into as it ages: <see cref="Count"/> of the card <see cref="TargetId"/>, 0 for none.</summary>
internal sealed record CardTurn(int TargetId, int Count, string Message);
