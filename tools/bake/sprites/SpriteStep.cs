/*
 * Plans a job for each drawing, which is parsed during planning and rasterised only when the job's
 * callback runs.
 */
namespace Brickyard.Bake;

/// <summary>Rasterises assets/sprites/PATH.svg to the sprite "Sprites/PATH", or to one "Sprites/PATH-TONE" for each of its tones.</summary>
public sealed class SpriteStep : IBakeStep
{
    public const string Folder = "assets/sprites";

    public IEnumerable<BakeJob> Plan(Workspace workspace)
    {
        var tones = new Tones(workspace);
        string common = workspace.FingerprintOf(Tones.File);
        foreach (string file in workspace.Files(Folder, "*.svg"))
        {
            var drawing = new Drawing(workspace, file);
            // The markup has its inclusions written out, so a change to an included drawing also
            // changes this fingerprint.
            yield return new BakeJob(workspace.NameOf(file), Fingerprint.Of(common, drawing.Markup), output =>
            {
                string address = "Sprites/" + workspace.AddressOf(file, Folder);
                // Without tones this yields a single null, which makes one sprite with no suffix.
                foreach (string? tone in drawing.ToneNames.DefaultIfEmpty())
                {
                    using var picture = drawing.Rasterise(tones, tone);
                    output.Sprite(tone == null ? address : $"{address}-{tone}", picture, drawing.Size, drawing.Border);
                }
            });
        }
    }
}
