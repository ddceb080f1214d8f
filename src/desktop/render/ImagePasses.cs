namespace Brickyard.Desktop;

/// <summary>Whole-picture passes and the pool of textures that they borrow.</summary>
internal sealed unsafe class ImagePasses(Gpu gpu) : IImagePasses
{
    private readonly SpareTargets spare = new();

    /// <summary>Releases the spares of sizes that the frame before did not draw.</summary>
    public void BeginFrame() => spare.BeginFrame();

    public RenderTexture Borrow(int width, int height) => spare.Borrow(width, height);

    public void GiveBack(RenderTexture texture) => spare.GiveBack(texture);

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
