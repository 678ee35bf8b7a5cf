/*
 * Names four directions, numbered from 0 in the order written.
 */
namespace Campfire.Engine;

public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
}
