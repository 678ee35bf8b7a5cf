namespace Campfire.Engine;

/// <summary>The properties that a material has, in their declared order.</summary>
public sealed record Shader(string Name, IReadOnlyList<ShaderProperty> Properties);
