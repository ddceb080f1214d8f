namespace Brickyard.Desktop;

/// <summary>Whole-picture passes and the pool of textures that they borrow.</summary>
internal sealed unsafe class ImagePasses(Gpu gpu) : IImagePasses
{
    // More than an effect needs at once; the oldest beyond it are of a window size that is gone.
    private const int MostKept = 6;

    private readonly List<RenderTexture> spare = [];

    public RenderTexture Borrow(int width, int height)
    {
        for (int i = 0; i < spare.Count; i++)
        {
            RenderTexture texture = spare[i];
            if (texture.Width != width || texture.Height != height) continue;
            spare.RemoveAt(i);
            return texture;
        }

        return new RenderTexture(width, height);
    }

    public void GiveBack(RenderTexture texture)
    {
        spare.Add(texture);
        if (spare.Count <= MostKept) return;
        spare[0].Release();
        spare.RemoveAt(0);
    }

    public void Draw(Texture source, RenderTexture destination, Material? material = null, int pass = 0) =>
        Draw(source, destination, material, pass, blends: false);

    /// <summary>Lays a picture over what the destination holds.</summary>
    public void LayOver(Texture source, RenderTexture destination) => Draw(source, destination, null, 0, blends: true);

    private void Draw(Texture source, RenderTexture destination, Material? material, int pass, bool blends)
    {
        gpu.Target(destination).BeginDrawing();
        Gl.Disable(Gl.DepthTest);
        Gl.Switch(Gl.Blending, blends);
        GpuProgram program = gpu.Shaders.Get("cover.vert", "image.frag", ShaderFeatures.None, material?.Shader, pass);
        program.Use();
        gpu.SetProperties(program, material);
        gpu.Bind(source, Gpu.PictureUnit);
        gpu.Cover();
    }
}
