/*
 * Carries a name and a number together as one immutable value.
 */
namespace Campfire.Backend;

internal sealed record Statistic(string Name, double Value);
