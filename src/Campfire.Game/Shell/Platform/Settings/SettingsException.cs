namespace Campfire.Game;

/// <summary>The settings cannot be used. The message is for the player and names the key at fault.</summary>
public sealed class SettingsException(string message) : Exception(message);
