namespace Brickyard.Desktop;

/// <summary>Draws a whole frame: cameras that draw into textures, then the screen's cameras, each with its UI, then the overlay.</summary>
internal sealed class FramePainter
{
    private static readonly Color EmptyScreen = Content.Palette.SkyTop;

    private readonly MeshPainter meshes;
    private readonly ListPainter lists;
    private readonly ImagePasses passes;
    private readonly ScenePainter scene;
    private readonly DrawList ui = new();
    private readonly List<Camera> cameras = [];
    private readonly Action describeCanvases;
    private Camera? described;

    public FramePainter()
    {
        (meshes, lists, passes) = (new MeshPainter(Gpu), new ListPainter(Gpu), new ImagePasses(Gpu));
        scene = new ScenePainter(Gpu, meshes, lists, passes);
        describeCanvases = () => Canvases.Describe(described, ui);
    }

    public Gpu Gpu { get; } = new();

    public int ResourceCount => Gpu.TextureCount + meshes.MeshCount;

    public void Draw(RenderTexture screen)
    {
        // First, so that the targets it releases leave the card in this frame.
        passes.BeginFrame();
        Gpu.BeginFrame();
        meshes.BeginFrame();
        scene.BeginFrame();
        SortCameras();
        foreach (Camera camera in cameras)
            if (camera.Target is { IsReleased: false, Width: > 0, Height: > 0 } target) Draw(camera, target);

        // A camera with a backdrop hides all before it, so those are not drawn.
        int first = cameras.FindLastIndex(static camera => camera.Target == null && camera.Backdrop != Backdrop.Keep);
        if (first < 0)
        {
            Gpu.Target(screen).BeginDrawing();
            Gpu.Clear(EmptyScreen);
        }

        for (int i = Math.Max(0, first); i < cameras.Count; i++)
            if (cameras[i].Target == null) Draw(cameras[i], screen);
        cameras.Clear();

        Canvases.Describe(null, ui);
        lists.FlushFlat(ui, Screen.Size, Gpu.Target(screen));
    }

    /// <summary>By depth; cameras of one depth keep the order in which they were enabled.</summary>
    private void SortCameras()
    {
        for (int i = 0; i < Camera.All.Count; i++)
        {
            int place = i;
            while (place > 0 && cameras[place - 1].Depth > Camera.All[i].Depth) place--;
            cameras.Insert(place, Camera.All[i]);
        }
    }

    private void Draw(Camera camera, RenderTexture target)
    {
        // The camera's canvases are laid out while the renderer draws its meshes.
        described = camera;
        scene.Draw(camera, target, describeCanvases);
        lists.FlushFlat(ui, Screen.Size, Gpu.Target(target));
        if (camera.Get<ImageEffect>() is not { IsRunning: true } effect) return;

        RenderTexture source = passes.Borrow(target.Width, target.Height);
        Gpu.Target(source).CopyFrom(Gpu.Target(target).Framebuffer);
        try
        {
            effect.Apply(passes, source, target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, effect);
        }

        passes.GiveBack(source);
    }
}
