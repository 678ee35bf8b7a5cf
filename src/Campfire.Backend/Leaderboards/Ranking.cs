/*
 * Carries an account and a number together as one immutable value.
 */
namespace Campfire.Backend;

internal sealed record Ranking(Account Player, double Value);
