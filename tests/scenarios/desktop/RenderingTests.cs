/*
 * Checks the picture that the window really draws: colours at chosen points, and counts of draw
 * calls, triangles and resources held. Scenario.Play runs a test's lambda in a process of its own,
 * so a scene is registered inside the lambda. All but the last test call Begin for an empty scene,
 * then Look for a camera at Far and Put for blocks in front of it. Points are given in world units
 * from the camera's axis, the same units that Put takes; At turns them into a pixel and Expect
 * compares the colours there.
 */
using Brickyard.Content;

namespace Brickyard.Scenarios;

/// <summary>Draws small scenes in the real window and reads their pixels.</summary>
public sealed class RenderingTests
{
    /// <summary>
    /// Names a scene that does not exist until Begin registers it, so a test with these options
    /// calls Begin before anything else.
    /// </summary>
    private static readonly DriverOptions Empty = new() { FirstScene = "Test/Empty", Window = true };
    private static readonly Vector3 Far = new(5000);
    /// <summary>
    /// One shape for all the blocks, so blocks of the same material can go into one draw call.
    /// </summary>
    private static readonly Shape Block = Shapes.Box(1, 1, 1);

    [Fact]
    public void CamerasShowTheirLayersInOrderAndMeshesAreBatchedSortedAndShaded() => Scenario.Play(Empty, game =>
    {
        Begin(game);
        Expect(game, (0, 0, Palette.SkyTop));

        // Made first but drawn second, for its Depth is 1. It keeps the picture below it, so the
        // UI block at z 9 shows over the red one at z 5, though it stands farther off.
        Look(new Camera { Backdrop = Backdrop.Keep, Depth = 1, LayerMask = Layers.Mask(Layers.UI) });
        Look(new Camera { BackdropColor = Color.Black, LayerMask = Layers.Mask(Layers.Default) });
        Material red = Flat(Color.Red), bitten = Flat(Color.Green);
        // Reads the second element of the array, so the test fails if only the first reaches the
        // shader. World x includes Far, so the cut is at Far.X: the green block keeps its left
        // half and the background shows at 0.2.
        bitten.Shader = new Shader("uniform vec4 _Cut[2]; vec4 shade(vec4 c) { if (worldPosition.x > _Cut[1].x) discard; return c; }");
        Put(red, 2, 4);
        // A negative scale turns the winding of the triangles round; the block must show all the
        // same.
        Put(red, -2, 4).Scaled(-1, 1, 1);
        Put(Flat(Color.Blue), 2, 4, z: 9).Scaled(0.4f).OnLayer(Layers.UI);
        // The nearer pane is placed first but must be blended last. Half red on black gives (0.5,
        // 0, 0), and half blue over that gives (0.25, 0, 0.5); the wrong order would give (0.5, 0,
        // 0.25).
        Put(Flat(Color.Blue.WithAlpha(0.5f)), 0, 2, z: 2);
        Put(Flat(Color.Red.WithAlpha(0.5f)), 0, 2, z: 4);
        Put(bitten.Set("_Cut", new Vector4[] { default, new(Far.X) }), 0, 0);
        Mesh box = Block.Mesh, wide = Block.Scale(5, 1, 1).Mesh;
        Put(red, 0, -2).Has(out MeshRenderer morphed);
        morphed.Mesh = new Mesh { Positions = box.Positions, Normals = box.Normals, Indices = box.Indices, BlendShapes = [box, wide] };
        // Half of the way from a width of 1 to a width of 5 is 3, so the block ends at 1.5: red at
        // 1.4 and black at 1.6.
        morphed.BlendWeights[1] = 50;
        Expect(game, (2.4f, 4, Color.Red), (-2, 4, Color.Red), (2, 4, Color.Blue), (2, -4, Color.Black), (0, 2, new(0.25f, 0, 0.5f)),
            (-0.2f, 0, Color.Green), (0.2f, 0, Color.Black), (1.4f, -2, Color.Red), (1.6f, -2, Color.Black));

        var (calls, triangles) = (game.Window!.DrawCalls, game.Window.Triangles);
        // Fifty blocks stand in view and fifty at x 50, outside it. Equal calls show that the new
        // ones joined a call already made, and 50 more boxes of triangles that those out of view
        // were left out.
        for (int i = 0; i < 100; i++) Put(red, i % 2 == 0 ? 0 : 50, -4).Shadowless();
        game.Window.Draw();
        Assert.Equal((calls, triangles + 50 * box.TriangleCount), (game.Window.DrawCalls, game.Window.Triangles));

        // The lone red block was drawn from its own placement; now it is one copy of many, each in its place.
        Expect(game, (2.4f, 4, Color.Red), (0, -4, Color.Red), (2, -4, Color.Black));
    });

    [Fact]
    public void EdgesAreSmoothedWhileFlatRegionsKeepTheirColour() => Scenario.Play(Empty, game =>
    {
        Begin(game);
        Look(new Camera { BackdropColor = Color.Black });
        Put(Flat(Color.Red), 0, 0).Scaled(4, 4, 1).Turned(0, 0, 20);
        Expect(game, (0, 0, Color.Red), (0, 3.5f, Color.Black));

        // Drawn with one sample to the pixel, a red block on black has no other colour until its edges are smoothed.
        uint[] pixels = game.Window!.Capture().GetPixels();
        // The lowest byte of a pixel is its red. Too few values in between mean jagged edges, too
        // many mean that more than the edges was blurred.
        int between = pixels.Count(pixel => (byte)pixel is > 40 and < 215);
        Assert.InRange(between, 300, 3000);
    });

    [Fact]
    public void AShadowFollowsItsCasterWhetherStaticOrNot() => Scenario.Play(Empty, game =>
    {
        Begin(game);
        Look(new Camera());
        // The light runs level at 45 degrees, so a shadow moves as far in x as in z. From the
        // caster at x -2, z 4.5 to the wall's face at z 6.5 is 2, which puts the shadow at x 0,
        // clear of the caster.
        new SceneObject("Sun").At(Far).Turned(0, 45, 0).With(new Light { ShadowDistance = 20 });
        Put(Material.Default, 0, 0, z: 7).Scaled(20, 20, 1);
        Put(Material.Default, -2, 0, z: 4.5f).Has(out MeshRenderer caster);
        // The height changes sign at each step, so a shadow that stayed behind would darken the
        // very point at -y that serves as the lit one.
        foreach (var (isStatic, y) in new[] { (true, 3f), (true, -3f), (false, 3f), (false, -3f) })
        {
            (caster.IsStatic, caster.Transform.Position) = (isStatic, caster.Transform.Position.WithY(Far.Y + y));
            Texture picture = game.Window!.Capture();
            Assert.True(At(picture, 0, y).R < At(picture, 0, -y).R - 0.15f, $"No shadow at {y}, or one is left at {-y}.");
        }
    });

    [Fact]
    public void ARenderTextureShowsUprightInTheUiTakesEffectsAndIsFreed() => Scenario.Play(Empty, game =>
    {
        Begin(game);
        var texture = new RenderTexture(270, 480);
        SceneObject preview = Look(new Camera { Target = texture, Backdrop = Backdrop.Color, BackdropColor = Color.Clear });
        Put(Flat(Color.Red), 2, 4);
        Put(Flat(Color.White.WithAlpha(0.5f)), -2, 4);
        // The clip node covers the upper half of the screen, and the picture is moved down by as
        // much as its parent is up, so it fills the screen but shows only in that half. The green
        // block at y -4 is therefore cut away and blue remains.
        SceneObject canvas = Template.Place(() => new SceneObject("Canvas").With(new Canvas { Mode = CanvasMode.Overlay }).Children(
            Ui.Backdrop("Blue", UiSprites.Square).Tinted(Color.Blue),
            Ui.Node("Clip", Screen.Width, 960).At(0, 480).With<ClipMask>().Children(
                Ui.RawImage("Picture", Screen.Width, Screen.Height).At(0, -480).Set<RawImage>(image => image.Texture = texture))));
        Put(Flat(Color.Green), 2, -4);
        // Half white on the clear texture, laid over blue, gives (0.5, 0.5, 1). A texture shown
        // upside down would leave no red at y 4.
        Expect(game, (2, 4, Color.Red), (-2, 4, new(0.5f, 0.5f, 1)), (0, 2, Color.Blue), (2, -4, Color.Blue), (2, 4.6f, Color.Blue));

        preview.Add(new CameraEffect { isUse = true });
        game.Frame();
        // The block ends at y 4.5 and the point above it was blue before, so some red here comes
        // from the effect spreading it.
        Assert.InRange(At(game.Window!.Capture(), 2.2f, 4.6f).R, 0.1f, 0.9f);

        int held = game.Window.ResourceCount;
        texture.Release();
        canvas.DestroyNow();
        game.Window.Draw();
        // One resource fewer, although the preview camera still has the texture as its target.
        Assert.Equal(held - 1, game.Window.ResourceCount);

        Look(new Camera());
        game.Window.Draw();
        held = game.Window.ResourceCount;
        // The balls' meshes and textures are let go without a Release, so the collection and one
        // more draw have to bring the count back.
        for (int i = 0; i < 20; i++) DrawOnceAndDrop(game);
        GC.Collect();
        game.Window.Draw();
        Assert.InRange(game.Window.ResourceCount, 0, held);
    });

    [Fact]
    public void PicturesBeyondTheirBudgetLeaveTheCardLongestUndrawnFirstAndShowAgainWhenNext() => Scenario.Play(Empty, game =>
    {
        Begin(game);
        Look(new Camera { BackdropColor = Color.Black });
        // Atlases of the largest size, 21 MB each with their mipmaps: three are as much as the card keeps of pictures not in use.
        Texture[] atlases = [.. Enumerable.Range(0, 4).Select(_ => new Texture(2048, 2048, new uint[2048 * 2048]))];
        var material = new Material { Surface = Surface.Unlit };
        SceneObject block = Put(material, 0, 0);
        void Show(Texture atlas)
        {
            material.Texture = atlas;
            game.Window!.Draw();
        }

        foreach (Texture atlas in atlases[..3]) Show(atlas);
        block.SetActive(false);
        // Four seconds of draws with the block hidden, after which none of the three atlases is in
        // use.
        for (int frame = 0; frame < 4 * Clock.FrameRate; frame++) game.Window!.Draw();
        int held = game.Window!.ResourceCount;
        block.SetActive(true);
        Show(atlases[3]);
        game.Window.Draw();
        Assert.Equal(held, game.Window.ResourceCount);

        // The first drawn went for the fourth; the other two stayed, and it is read again when it is next drawn.
        Show(atlases[2]);
        Show(atlases[1]);
        Assert.Equal(held, game.Window.ResourceCount);
        // Red is written only now, so seeing it proves that the atlas was read anew from its
        // pixels. The fill counts on GetPixels giving the texture's own array.
        atlases[0].GetPixels().AsSpan().Fill(Color.Red.Packed);
        atlases[0].MarkChanged();
        material.Texture = atlases[0];
        Expect(game, (0, 0, Color.Red));
    });

    [Fact]
    public void APictureLongUndrawnLeavesTheCardAndShowsAgainWhenNext() => Scenario.Play(Empty, game =>
    {
        Begin(game);
        Look(new Camera { BackdropColor = Color.Black });
        var picture = new Texture(8, 8, [.. Enumerable.Repeat(Color.Red.Packed, 64)]);
        SceneObject block = Put(new Material { Surface = Surface.Unlit, Texture = picture }, 0, 0);
        Expect(game, (0, 0, Color.Red));
        int held = game.Window!.ResourceCount;

        block.SetActive(false);
        // Just over a minute of draws, with no game frame among them.
        for (int frame = 0; frame < 61 * Clock.FrameRate; frame++) game.Window.Draw();
        Assert.Equal(held - 2, game.Window.ResourceCount); // the picture, and the block's mesh, which leaves sooner

        block.SetActive(true);
        Expect(game, (0, 0, Color.Red));
        Assert.Equal(held, game.Window.ResourceCount);
    });

    [Fact]
    public void TheTestScenePlaysAndItsVideoCardStopsTheGame() => Scenario.Play(Empty with { FirstScene = TestScene.Address }, game =>
    {
        TestScene.Register();
        game.TapWhenReady("Topple");
        game.Wait(0.6f);
        game.Shot(Path.Combine(AppContext.BaseDirectory, "test-scene.png"));
        game.Wait(2);
        // The top course starts at 0.18 + 7 * 0.36 = 2.7, so a limit of 2 shows that the stack
        // fell, and 0 that no brick went through the ground.
        Assert.All(game.Find("Stack").Transform.Children, brick => Assert.InRange(brick.Position.Y, 0, 2));

        game.Ads = AdMode.Show;
        game.Tap("Video");
        int frame = Clock.FrameCount;
        // Pressed by its place, since the card now lies over the button. The frame count must
        // stand still while the card counts down, and the single topple call at the end shows that
        // this press never arrived.
        game.Tap(TestScene.ToppleButton.X, TestScene.ToppleButton.Y);
        game.Wait(1.5f);
        Assert.Equal(("2", frame), (game.Text("AdCard/Card/Track/Count"), Clock.FrameCount));
        Vector2 close = game.Find("AdCard/Card/Close").RectNode.ScreenRect.Center;
        game.Tap(close.X, close.Y);
        Assert.False(game.Showing("AdCard"));
        Assert.Equal(1, game.CountOf(TestScene.ToppleCall));
    });

    private static void Begin(Driver game)
    {
        // The driver exists before the lambda runs, but the scene is looked up by its frames, so
        // this comes before the first of them.
        Assets.RegisterScene(Empty.FirstScene, () => []);
        game.Frame(2);
    }

    /// <summary>
    /// Makes the given camera orthographic, so a unit takes the same number of pixels at every
    /// depth and At needs no z.
    /// </summary>
    private static SceneObject Look(Camera camera) =>
        new SceneObject("Camera").At(Far).With(camera).Tweak(_ => camera.IsOrthographic = true);

    private static Material Flat(Color color) => new() { Surface = Surface.Unlit, Color = color };

    private static SceneObject Put(Material material, float x, float y, float z = 5) =>
        Model.Of("Block", Block, material).At(Far + new Vector3(x, y, z));

    /// <summary>
    /// A method of its own, so that no local of the calling lambda keeps the ball's mesh or texture
    /// alive when the collector runs.
    /// </summary>
    private static void DrawOnceAndDrop(Driver game)
    {
        SceneObject ball = Model.Of("Ball", Shapes.Sphere(1), new Material { Texture = new Texture(8, 8) }).At(Far + Vector3.Forward * 5);
        game.Window!.Draw();
        ball.DestroyNow();
        game.Frame();
    }

    /// <summary>By world units from the middle of the screen.</summary>
    private static Color At(Texture picture, float x, float y)
    {
        // The view is 10 units high. On a picture of 1080 x 1920 a unit is 192 pixels, and (2, 4)
        // is column 540 + 384 = 924 in row 960 - 768 = 192, counted from the top. An x beyond the
        // edge would read a pixel of a neighbouring row.
        float scale = picture.Height / 10f;
        uint pixel = picture.GetPixels()[(int)(picture.Height / 2 - y * scale) * picture.Width + (int)(picture.Width / 2 + x * scale)];
        return Color.FromBytes((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16));
    }

    /// <summary>
    /// Runs a frame first, so what was just placed is in the picture. Alpha is ignored, and 0.02
    /// allows about five steps of 255 in one channel.
    /// </summary>
    private static void Expect(Driver game, params (float X, float Y, Color Color)[] points)
    {
        game.Frame();
        Texture picture = game.Window!.Capture();
        foreach (var (x, y, color) in points)
        {
            Color off = At(picture, x, y) - color;
            Assert.True(new Vector3(off.R, off.G, off.B).Length() < 0.02f, $"At ({x}, {y}): {At(picture, x, y)} instead of {color}.");
        }
    }
}
