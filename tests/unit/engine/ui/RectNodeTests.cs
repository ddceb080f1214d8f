/*
 * Checks how a RectNode's offsets, size, anchors and transform map onto screen pixels. The tests
 * build nodes with the UiTest helpers, change one view of the rectangle and read the others back.
 * The expected numbers rest on a 1080 by 1920 screen with its middle at (540, 960).
 */
namespace Brickyard.Tests;

public class RectNodeTests : UiTest
{
    [Fact]
    public void OffsetsSizeAndPositionsAreViewsOfOneState()
    {
        RectNode parent = Node(Root, "Parent", 400, 200).RectNode, rect = Node(parent.SceneObject, "Child").RectNode;
        rect.Stretch();
        rect.Pivot = Vector2.Zero;
        // Width is 400 - 10 - 30 = 360 and height 200 - 20 - 40 = 140. With the pivot at the lower
        // left, x is -200 + 10 = -190 from the parent's middle.
        rect.SetOffsets(new Vector2(10, 20), new Vector2(-30, -40));
        Assert.Equal(new Rect(0, 0, 360, 140), rect.Rect);
        Assert.Equal(new Vector2(-40, -60), rect.SizeDelta);
        Assert.Equal(new Vector3(-190, -80, 0), rect.Transform.LocalPosition);

        rect.Transform.LocalPosition += new Vector3(5, 0, 0);
        Assert.Equal((new Vector2(15, 20), new Vector2(-25, -40)), (rect.OffsetMin, rect.OffsetMax));

        parent.SizeDelta = new Vector2(600, 200);
        Assert.Equal(new Rect(540 - 300 + 15, 960 - 100 + 20, 560, 140), rect.ScreenRect);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenWorldAndLocalPointsAgreeAt192PixelsToTheUnit(bool overlay)
    {
        Camera? camera = overlay ? null : new SceneObject().At(10000, 10000, 10000).Add(new Camera { IsOrthographic = true });
        // The quarter turn lays the doubled local x along screen y, so the box reaches 200 pixels
        // up but 100 sideways, and 100 pixels up is 50 local units.
        RectNode rect = Node(NewCanvas(camera), "Turned").At(192, -384).Turned(0, 0, 90).Scaled(2, 1, 1).RectNode;
        Vector2 center = Middle + new Vector2(192, -384);

        AssertNear((camera?.Transform.Position.XY ?? default) + new Vector2(1, -2), rect.Transform.Position.XY);
        AssertNear(center, Canvases.WorldToScreen(camera, rect.Transform.Position), 0.5f);
        AssertNear(new Vector2(50, 0), rect.ScreenToLocal(center + new Vector2(0, 100)));
        Assert.True(rect.ContainsScreenPoint(center + new Vector2(0, 190)));
        Assert.False(rect.ContainsScreenPoint(center + new Vector2(110, 0)));

        // A zero scale has no inverse, so the conversion must report failure.
        rect.Transform.LocalScale = Vector3.Zero;
        Assert.False(rect.TryScreenToLocal(center, out _));
    }

    [Fact]
    public void ARootIsScaledFromItsReferenceSize()
    {
        // The scale is 1080 / 540 = 2, which makes the height 1920 / 2 = 960 rather than 800.
        Root.Require<Canvas>().ReferenceSize = new Vector2(540, 800);
        Assert.Equal(new Vector2(540, 960), Root.RectNode.Size);
        Assert.Equal(new Vector2(200), Node(Root, "Box", 100, 100).RectNode.ScreenRect.Size);
    }
}
