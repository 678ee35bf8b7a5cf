/*
 * Selects which of a socket's maps a pin can match; stored places keep its number.
 */
namespace Campfire.Framework;

public enum GridAttachType
{
    Ground,
}
