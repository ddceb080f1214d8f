/*
 * Checks what canvases draw and what the pointer hits, and that the two agree where they should.
 * Each test builds a small tree under Root or a canvas of its own, then compares the draw list
 * from Draw with the names or objects found at a screen point. Boxes are centred on the screen
 * unless moved, so most of them overlap at Middle.
 */
namespace Brickyard.Tests;

public class CanvasTests : UiTest
{
    [Fact]
    public void HitsGoByCameraThenSortingOrderThenTreeAndAreTheReverseOfDrawing()
    {
        // Depth outranks sorting order: the far canvas has order 99 but still lies behind all that
        // the near camera shows.
        Camera near = new SceneObject().Add(new Camera { Depth = 2 }), far = new SceneObject().Add(new Camera { Depth = 1 });
        SceneObject canvas = NewCanvas(near);
        Box(NewCanvas(far).Set<Canvas>(it => it.SortingOrder = 99), "far");
        Box(Root, "overlay");
        Box(canvas, "raised", 10).With(new Canvas { OverridesSorting = true, SortingOrder = 5 }).With<Raycaster>();
        Box(Box(canvas, "parent", 20), "child", 30);
        Box(canvas, "sunk", 40).With(new Canvas { OverridesSorting = true, SortingOrder = -1 }).With<Raycaster>();
        // This canvas does not override sorting, so its order of 50 is ignored and it keeps its
        // place in the tree, below "raised" with 5.
        Box(canvas, "last", 50).With(new Canvas { SortingOrder = 50 }).With<Raycaster>();

        Assert.Equal("overlay raised last child parent sunk far", HitsAt(Middle));
        // Each box has its own width, so the width of a quad tells which box it is. The sequence
        // runs from back to front.
        Assert.Equal([40, 20, 30, 50, 10], Draw(near).Vertices.ToArray().Chunk(4).Select(quad => quad[2].Position.X - quad[0].Position.X));

        near.Enabled = false;
        Assert.Equal("overlay far", HitsAt(Middle));
    }

    [Theory]
    [InlineData("parked", false, false)]
    [InlineData("inactive", false, false)]
    [InlineData("canvas off", false, false)]
    [InlineData("clipped away", false, false)]
    [InlineData("faded out", false, true)]
    [InlineData("raycaster off", true, false)]
    [InlineData("group lets taps through", true, false)]
    [InlineData("takes no taps", true, false)]
    public void WhatIsDrawnAndWhatIsHit(string state, bool drawn, bool hit)
    {
        SceneObject view = Node(Root, "view").With(out Canvas canvas).With(out Raycaster raycaster).With(out CanvasGroup group);
        SceneObject box = Box(view, "box");
        switch (state)
        {
            case "parked": view.At(10000, 10000, 10000); break;
            case "inactive": view.SetActive(false); break;
            case "canvas off": canvas.Enabled = false; break;
            // The mask moves 500 to the right and the box 500 back, so the box stays under Middle
            // but wholly outside the mask.
            case "clipped away": view.With<ClipMask>().At(500, 0).Child("box").SceneObject.At(-500, 0); break;
            // Alpha 0 removes the drawing only; the box still takes the pointer.
            case "faded out": group.Alpha = 0; break;
            case "raycaster off": raycaster.Enabled = false; break;
            case "group lets taps through": group.TakesTaps = false; break;
            case "takes no taps": box.Require<Image>().TakesTaps = false; break;
        }

        // IsShowing has to follow what is drawn, not what can be hit.
        Assert.Equal((drawn, drawn, hit), (Draw().Indices.Length > 0, box.RectNode.IsShowing, UiHits.TopAt(Middle) == box));
    }

    [Fact]
    public void AnInvertedMaskCutsAHoleForTheEyeAndThePointer()
    {
        Box(Node(Root, "hole").With(new ClipMask { Inverted = true }), "cover", Screen.Width, Screen.Height);
        Rect[] clips = [.. Draw().Batches.ToArray().Select(batch => batch.Clip!.Value)];

        // The hole is 200 by 200. An exact sum shows that the clips around it neither overlap nor
        // leave a gap elsewhere.
        Assert.Equal(Screen.Width * Screen.Height - 200 * 200, clips.Sum(clip => clip.Width * clip.Height));
        Assert.DoesNotContain(clips, clip => clip.Contains(Middle));
        // The hole reaches 100 from the middle, so 101 is just past its edge and hits the cover
        // again.
        Assert.Equal(("", "cover"), (HitsAt(Middle), HitsAt(Middle + new Vector2(101, 0))));
    }

    [Fact]
    public void GroupsMultiplyAlphaAndAWholeCardIsOneBatchThatAllocatesNothing()
    {
        var sprite = new Sprite(new Texture(64, 64)) { Border = new Vector4(16) };
        Root.Add(new CanvasGroup { Alpha = 0.5f });
        SceneObject card = Box(Root, "card").With(new CanvasGroup { Alpha = 0.5f }).With<RowLayout>();
        card.Require<Image>().Sprite = sprite;
        Node(card, "label").With(new Text { Value = "Gold 金币", OutlineWidth = 4 })
            .With(new ContentFitter { FitsWidth = true, FitsHeight = true });
        Box(card, "plain").With(new Button { GivesUnderPress = true });
        Box(card, "icon").Require<Image>().Sprite = sprite;
        // These frames and the first Draw let layout, text and buffers settle, so that the
        // measured pass below reuses them.
        RunFrames(2);
        DrawList list = Draw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Clear();
        RunFrames();
        Canvases.Describe(null, list);
        // This check comes first because the ones after it allocate themselves, through ToArray
        // for one.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, list.Batches.Length);
        // The two groups give 0.5 * 0.5 = 0.25, and 0.25 * 255 rounds to 64 in the top byte, for
        // text as well as images.
        Assert.All(list.Vertices.ToArray(), vertex => Assert.Equal(64u, vertex.Color >> 24));
    }

    [Theory]
    [InlineData(FillMode.Rightwards, 0.25f, -200, -50, 100, 100)]
    [InlineData(FillMode.Rightwards, 0.01f, -200, -50, 4, 100)]
    [InlineData(FillMode.Downwards, 0.5f, -200, 0, 400, 50)]
    [InlineData(FillMode.Clockwise, 0.25f, 0, 0, 200, 50)]
    [InlineData(FillMode.Anticlockwise, 0.5f, -200, -50, 200, 100)]
    [InlineData(FillMode.Leftwards, 0, 0, 0, 0, 0)]
    public void AFilledImageCoversItsShare(FillMode fill, float amount, float x, float y, float width, float height)
    {
        // The bar spans -200 to 200 by -50 to 50 with Y upwards. A quarter filled rightwards is
        // 100 wide; a hundredth is 4, narrower than the sprite's border of 16, so the border must
        // be cut too. Clockwise starts at the top, and its first quarter is the upper right.
        Image image = Box(Root, "bar", 400, 100).Require<Image>();
        (image.Sprite, image.Fill, image.FillAmount) = (new Sprite(new Texture(64, 64)) { Border = new Vector4(16) }, fill, amount);
        AssertNear(new Vector2(x, y), image.Mesh.Bounds.Min);
        AssertNear(new Vector2(width, height), image.Mesh.Bounds.Size);
    }
}
