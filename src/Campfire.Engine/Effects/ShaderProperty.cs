/*
 * Pairs a material property's name with its kind, compared by value.
 */
namespace Campfire.Engine;

public readonly record struct ShaderProperty(string Name, ShaderPropertyType Type);
