using Brickyard.Content;

namespace Brickyard.Bake;

/// <summary>Renders the pictures that the content asks for.</summary>
public sealed class PictureStep(IEnumerable<ModelPicture> pictures) : IBakeStep
{
    public PictureStep() : this(OfContent()) { }

    // The scene graph serves one thread, so the models are built here and only the rendering is left to the jobs.
    public IEnumerable<BakeJob> Plan(Workspace workspace)
    {
        string code = workspace.FingerprintOf("tools/bake/pictures", "src/engine/graphics/Lighting.cs");
        foreach (ModelPicture picture in pictures)
        {
            Subject subject = Build(picture);
            yield return new BakeJob(picture.Address, Fingerprint.Of(code, picture.ToString(), subject.Fingerprint()), output =>
            {
                using var bitmap = Photograph.Take(picture, subject);
                output.Sprite(picture.Address, bitmap);
            });
        }
    }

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
