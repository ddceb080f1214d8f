/*
 * Builds the things a course is strewn with, as small trees of named child objects. Course calls
 * Ticket, Gate and Runner while it lays out a level, but for a coin it sets just an empty marker;
 * JellyContent registers Coin as an asset. Clips find what they move by child name, so a child
 * renamed here must be renamed in its clip too.
 */
namespace Brickyard.Content.Jelly;

/// <summary>What stands on a course besides the walls: coins, tickets, speed gates and the runner.</summary>
public static class CourseProps
{
    /// <summary>
    /// The cream panel is 0.02 deeper than the pink card, so it stands 0.01 proud of both faces.
    /// The flattened gold bead is centred on the panel's front face, at z = 0.05.
    /// </summary>
    private static readonly Shape TicketShape = Shape.Combine(
        Shapes.RoundedBox(0.7f, 0.42f, 0.08f, 0.06f).Paint(Color.Hex(0xFF5A8A)),
        Shapes.RoundedBox(0.5f, 0.26f, 0.1f, 0.04f).Paint(Color.Hex(0xFFF3D6)),
        Shapes.Sphere(0.07f, 6).Scale(1, 1, 0.5f).Move(0, 0, 0.05f).Paint(Color.Hex(0xFFC531)));

    /// <summary>
    /// Shared by coins and tickets. It moves the child "Model" alone, so the trigger beside it
    /// stays still while the picture bobs.
    /// </summary>
    private static readonly Clip Hover = new Clip("hover", 1.6f).Looping().Part("Model").Move(Axis.Y, Keys.Wave(0.08f));

    /// <summary>The pooled coin that every marker under a course's "Prop" becomes.</summary>
    public static SceneObject Coin() => Prop("JellyProp", EPropType.Coin, GameCoinLook.Shape, 140);

    /// <summary>A lottery ticket, placed in a course's template itself.</summary>
    public static SceneObject Ticket(string name) => Prop(name, EPropType.Ticket, TicketShape, 90).Scaled(1.3f);

    /// <summary>
    /// The picture and the trigger are siblings under the root. At Course's prop height of 0.5 a
    /// coin's box, 1.2 high, reaches from -0.1 to 1.1, and so starts just under the deck's top.
    /// </summary>
    private static SceneObject Prop(string name, EPropType type, Shape model, float spin) =>
        new SceneObject(name).With(new JellyProp { PropType = type, Num = 1, IsAutoRota = true, RotaSpeed = spin }).Children(
            new SceneObject("Node").Animated(Hover).Children(Model.Of("Model", model, Model.Glossy)),
            new SceneObject("Range").With(new BoxCollider { IsTrigger = true, Size = new Vector3(0.8f, 1.2f, 0.8f) }));

    /// <summary>An arch over the deck whose arrows light up when the jelly dashes through.</summary>
    public static SceneObject Gate(string name, Color color)
    {
        // The posts span x = 1.35 to 1.65 on both sides, just outside the deck's half width of
        // 1.3. The half ring starts at 2.55, sunk 0.05 into post tops at 2.6, which hides the
        // joint.
        Shape arch = Shape.Combine(
            Shapes.RoundedBox(0.3f, 2.6f, 0.3f, 0.1f).OnGround().Move(1.5f, 0, 0).Pair(),
            Shapes.Torus(1.5f, 0.16f, 16, 6, degrees: 180).Turn(90, 0, 0).Up(2.55f),
            Shapes.Sphere(0.22f, 8).Move(1.5f, 2.75f, 0).Pair()).Paint(color);
        // Three chevrons laid flat at z = -0.8, 0 and 0.8, centred on the gate and lifted so that
        // they do not sink into the planks.
        Shape arrows = Shape.Many(
            3, i => Shapes.Extrude([new(-0.45f, 0), new(0, 0.4f), new(0.45f, 0), new(0.45f, 0.2f), new(0, 0.6f), new(-0.45f, 0.2f)], 0.04f)
            .Turn(90, 0, 0).Move(0, 0.04f, i * 0.8f - 0.8f)).Paint(Color.Hex(0xFFF36A));
        // The trigger is as wide as the deck and reaches from its top to 2 above it. "Flash" ends
        // at scale 1, the value "Shine" waves around, so the arrows pass from one to the other
        // without a jump.
        return new SceneObject(name).With<JellySceneTigger>().Children(
            Model.Of("Arch", arch, Model.Glossy),
            new SceneObject("FinishBox").At(0, 1, 0).With(new BoxCollider { IsTrigger = true, Size = new Vector3(2.6f, 2, 0.4f) }),
            new SceneObject("Scale")
                .Animated(new Clip("Flash", 0.5f).Then("Shine").Part("Arrows").Scale(Keys.At((0, 0.5f), (0.5f, 1.3f), (1, 1))),
                new Clip("Shine", 0.8f).Looping().Part("Arrows").Scale(Keys.Wave(0.06f, around: 1))).Children(
                Model.Of("Arrows", arrows, Model.Unlit).Shadowless(),
                Effects.Sparkle("Sparks", Color.Hex(0xFFF36A)).At(0, 1.2f, 0)));
    }

    /// <summary>A little rice ball on legs with a stolen coin, who dashes ahead of the jelly.</summary>
    public static SceneObject Runner(Vector3 start, int startIndex, int speed, Vector3[] dash) =>
        new SceneObject("Escaper").Children(
            new SceneObject("Spline").With(WayPath.Smooth(dash)),
            new SceneObject("Runner").At(start).With(new Body { Kinematic = true, UsesGravity = false })
                .With(new JellyEscaper { StartIndex = startIndex, Speed = speed, AwardNum = 10 }).Children(
                    new SceneObject("Node").Animated(new Clip("scamper", 0.3f).Looping().Part("Ball").Move(Axis.Y, Keys.Hop(0.12f))
                        .Part("LegL").Turn(Axis.X, Keys.Wave(40)).Part("LegR").Turn(Axis.X, Keys.Wave(40, phase: 0.5f))).Children(
                        Model.Of("Ball", RunnerShape(), Model.Glossy),
                        Model.Of("LegL", Shapes.Capsule(0.05f, 0.22f, 6).Move(0, -0.11f, 0).Paint(Color.Hex(0x3B2F4A)), Model.Glossy)
                            .At(-0.12f, 0.2f, 0),
                        Model.Of("LegR", Shapes.Capsule(0.05f, 0.22f, 6).Move(0, -0.11f, 0).Paint(Color.Hex(0x3B2F4A)), Model.Glossy)
                            .At(0.12f, 0.2f, 0)),
                    new SceneObject("Range").At(0, 0.4f, 0)
                        .With(new BoxCollider { IsTrigger = true, Size = new Vector3(0.9f, 0.9f, 0.9f) })));

    /// <summary>
    /// The legs are left out because the "scamper" clip swings them as models of their own. The
    /// eyes sit on the +z side and the coin on the back.
    /// </summary>
    private static Shape RunnerShape() => Shape.Combine(
        Shapes.Sphere(0.28f, 10).Scale(1, 0.9f, 1).Up(0.42f).Paint(Color.Hex(0xFFF9EE)),
        Shapes.RoundedBox(0.3f, 0.14f, 0.62f, 0.04f).Up(0.3f).Paint(Color.Hex(0x2E3B2C)),
        Shapes.Sphere(0.045f, 5).Move(0.09f, 0.5f, 0.25f).Paint(Color.Hex(0x2B2233)).Pair(),
        Shapes.Cylinder(0.16f, 0.05f, 10).Turn(90, 0, 0).Move(0, 0.45f, -0.3f).Paint(Color.Hex(0xFFC531)));
}
