using Brickyard.Content.Buildings;
using static Brickyard.Content.Figure;

namespace Brickyard.Content.Workshop;

/// <summary>The three smiths, one for each tool after the gloves, who hammer at the anvil. Three strokes make a piece.</summary>
internal static class Smiths
{
    public const int Strokes = 3;

    private const float StrokeSeconds = 2.4f;
    private static readonly Vector3 AnvilTop = new(0, 0.92f, -0.85f);

    // The hammer rises, falls on the anvil at half time, and the sparks fly.
    private static readonly Clip Forging = new Clip("forge", StrokeSeconds).Looping()
        .Part(Figure.Body).Turn(Axis.X, Keys.At((0, 0), (0.4f, -6), (0.5f, 14), (0.7f, 4), (1, 0)))
        .Part(RightArm).Turn(Axis.X, Keys.At((0, -60), (0.4f, -170), (0.5f, -70), (0.75f, -60), (1, -60)))
        .Part(LeftArm).Turn(Axis.X, -45).Turn(Axis.Z, -10)
        .Part(Hips).Move(Axis.Y, Keys.Hop(0.03f, hops: 2))
        .Event<ToolWorkerObj>(0.02f, smith => smith.CircleStart())
        .Event<ToolWorkerObj>(0.5f, smith => smith.EffectPlay())
        .Event<ToolWorkerObj>(0.95f, smith => smith.FinishCircle());

    public static SceneObject Of(int tool)
    {
        Outfit outfit = Crew.Workers[(tool - 1) % Crew.Workers.Count] with { Bib = Tints.Bark, Hat = Hat.Cap, HatColor = Palette.Danger };
        return new SceneObject($"Smith{tool}").Inactive().With(new ToolWorkerObj { totalCircle = Strokes }, out var smith).Children(
            Figure.Of("Figure", outfit with { IsCloseUp = true }).At(0, 0, 0.35f).Turned(0, 180, 0)
                .Holding(RightHand, Hammer()).Animated(Forging).Has(out Animator animator).Tweak(ShadeNoFace),
            // Off the anvil's right end, so that the gold rising from it passes beside the smith, not over his face.
            new SceneObject("Hand").At(AnvilTop + new Vector3(0.5f, 0.12f, 0)).AsTransform(out smith.objHand),
            Model.Of("Work", ToolModels.Of(tool).Scale(0.3f)).At(AnvilTop + new Vector3(-0.2f, 0.04f, -0.1f)).Turned(0, 0, 80),
            new SceneObject("Marks").At(AnvilTop).Children(Enumerable.Range(0, Strokes).Select(i =>
                Model.Of($"Mark{i}", Shapes.Sphere(0.07f, 6).Paint(Tints.Orange), Model.Unlit).At(0.15f + i * 0.16f, 0.05f, 0).Inactive())),
            new SceneObject("Sparks").At(AnvilTop).With<ParticlePlayControll>(out smith.effect).Children(
                Effects.Sparkle("Burst", Palette.Gold).Resized(0.5f)))
            .Tweak(node => (smith.animator, smith.circleObj) =
                ([animator], [.. node.Child("Marks").Transform.Children.Select(mark => mark.SceneObject)]));
    }

    // Seen this close, the round stand-in that the head casts its shadow from would lay a jagged stripe down the face, under the
    // cap's brim; the head is better left out of the shadows.
    private static void ShadeNoFace(SceneObject figure) => figure.Child(Head).SceneObject.Set<MeshRenderer>(
        head => head.CastsShadow = false);

    private static SceneObject Hammer() =>
        Model.Of("Hammer", Shapes.Cylinder(0.035f, 0.55f, 6).Up(-0.2f).Paint(Tints.Wood)
            + Shapes.RoundedBox(0.16f, 0.14f, 0.32f, 0.03f).Up(-0.45f).Paint(Tints.Steel), Model.Glossy).Turned(90, 0, 0);
}
