/*
 * Tells numbers from colours; Material chooses by the JSON value's kind.
 */
namespace Campfire.Engine;

public enum ShaderPropertyType
{
    Float,
    Color,
}
