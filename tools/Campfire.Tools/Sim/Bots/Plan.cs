namespace Campfire.Tools;

/// <summary>The next craft on the way to something, and the energy that the whole way is expected to take.</summary>
internal sealed record Plan(Move FirstStep, double Cost, CardData? Target = null);
