/*
 * Decides whether a TweenAnimation stops, wraps round or reverses at its end.
 */
namespace Campfire.Engine;

public enum TweenLoop
{
    Once,
    Repeat,
    Yoyo,
}
