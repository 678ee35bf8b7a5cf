/*
 * RofLayout.Write stores these numbers in files, so their order matters.
 */
namespace Campfire.Game;

public enum RofCellType
{
    Int,
    Long,
    Float,
    Text,
}
