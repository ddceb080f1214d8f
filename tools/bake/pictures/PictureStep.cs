using System.Globalization;
using Brickyard.Content;

namespace Brickyard.Bake;

/// <summary>Renders the pictures that the content asks for.</summary>
public sealed class PictureStep(IEnumerable<ModelPicture> pictures) : IBakeStep
{
    public PictureStep() : this(OfContent()) { }

    // The scene graph serves one thread, so the models are built here and only the rendering is left to the jobs.
    public IEnumerable<BakeJob> Plan(Workspace workspace)
    {
        // The engine's light, as the shading reads it: the models' own code is in their meshes and materials.
        float[] light = [Lighting.SunShare, .. Rgb(Lighting.SkyLight), .. Rgb(Lighting.GroundLight)];
        string lighting = Fingerprint.Of(light.Select(value => value.ToString(CultureInfo.InvariantCulture)));
        foreach (ModelPicture picture in pictures)
        {
            Subject subject = Build(picture);
            yield return new BakeJob(picture.Address, Fingerprint.Of(lighting, picture.ToString(), subject.Fingerprint()), output =>
            {
                using var bitmap = Photograph.Take(picture, subject);
                output.Sprite(picture.Address, bitmap);
            });
        }
    }

    private static float[] Rgb(Color color) => [color.R, color.G, color.B];

    private static IEnumerable<ModelPicture> OfContent()
    {
        GameContent.Register();
        foreach (ModelPicture picture in GameContent.All<IPicturePack>().SelectMany(pack => pack.Pictures())) yield return picture;
    }

    private static Subject Build(ModelPicture picture)
    {
        try
        {
            return new Subject(Template.Build(picture.Model));
        }
        catch (Exception fault)
        {
            throw new BakeException($"{picture.Address}: {fault.Message}", fault);
        }
    }
}
