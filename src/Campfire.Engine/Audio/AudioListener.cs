namespace Campfire.Engine;

/// <summary>Marks the node where sound is heard. The mix is mono, so its place does not change what is heard.</summary>
public sealed class AudioListener : Component;
