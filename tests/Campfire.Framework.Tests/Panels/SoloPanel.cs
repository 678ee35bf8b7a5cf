/*
 * Behaves as SamplePanel, but opening it again replaces the open one.
 */
namespace Campfire.Framework.Tests;

internal sealed class SoloPanel : SamplePanel
{
    public override bool IsUnrepeatable => true;
}
