/*
 * Carries a pack's outcome to its caller; with faults, BundlesWritten is 0.
 */
namespace Campfire.Tools;

public sealed record PackResult(int Assets, int BundlesWritten, IReadOnlyList<PackFault> Faults);
