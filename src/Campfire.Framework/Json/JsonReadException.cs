namespace Campfire.Framework;

/// <summary>A JSON text is malformed, or does not hold what was asked of it.</summary>
public sealed class JsonReadException(string message, Exception? cause = null) : Exception(message, cause);
