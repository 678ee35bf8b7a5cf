/*
 * Freezes time while it is open and has no content.
 */
namespace Campfire.Framework.Tests;

internal sealed class FreezingPanel : UIBase
{
    public override bool IsFreezingTime => true;
}
