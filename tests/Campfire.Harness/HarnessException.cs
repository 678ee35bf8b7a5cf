namespace Campfire.Harness;

/// <summary>The application did not do what a player would expect, or a player could not have done what was asked.</summary>
public sealed class HarnessException(string message) : Exception(message);
