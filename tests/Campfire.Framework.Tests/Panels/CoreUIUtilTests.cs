/*
 * Pins down the geometry helpers of CoreUIUtil on nodes of known size: keeping a node inside a
 * border, testing for overlap and containment, and setting anchors.
 */
namespace Campfire.Framework.Tests;

public sealed class CoreUIUtilTests : StageTest
{
    [Theory]
    [InlineData(500, 1000, 500, 1000)]
    [InlineData(20, 2200, 160, 2150)]
    [InlineData(1070, 50, 920, 210)]
    public void ATooltipIsKeptInsideTheBorder(float x, float y, float shownX, float shownY)
    {
        var border = Stage.Add(new Node().Stretch(10));
        var tooltip = Stage.Add(new Node().Sized(300, 200).Pivoted(Anchor.Top));
        // The border spans 10 to 1070 across and 10 to 2150 up. Held by its top centre, a tooltip
        // of 300 by 200 fits with x from 160 to 920 and y from 210 to 2150.
        CoreUIUtil.FixRectTransPosInScreen(tooltip, new(x, y), border);
        Assert.Equal(new Vector2(shownX, shownY), tooltip.Position);
    }

    [Fact]
    public void EdgesCountAsInside()
    {
        var square = Square(0);
        // Squares 100 wide share an edge when they are 100 apart; at 101 a gap opens.
        Assert.Equal((true, false), (CoreUIUtil.RectOverLay(square, Square(100)), CoreUIUtil.RectOverLay(square, Square(101))));
        Assert.Equal((true, false), (CoreUIUtil.IsPosInRect(square, new(50, -50)), CoreUIUtil.IsPosInRect(square, new(51, 0))));

        static Node Square(float x) => new Node().Sized(100, 100).At(x, 0);
    }

    [Fact]
    public void BottomStretchMovesANodeWithoutAnchoringItAnew()
    {
        var node = new Node();
        CoreUIUtil.SetAnchor(node, AnchorPresets.VertStretchRight);
        CoreUIUtil.SetAnchor(node, AnchorPresets.BottomStretch, 3, 4);
        // The anchors are still those of VertStretchRight; only the position is new.
        Assert.Equal(
            (Anchor.BottomRight, Anchor.TopRight, new Vector2(3, 4)), (node.AnchorMin, node.AnchorMax, node.AnchoredPosition));
    }
}
