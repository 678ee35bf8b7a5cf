namespace Campfire.Framework;

/// <summary>A parsed <see cref="JsonObject"/> or <see cref="JsonArray"/>.</summary>
public interface IJsonDemoder;
