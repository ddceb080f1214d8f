/*
 * Describes the five pictures on the hub's cards, each as a picture size, a camera setup, a
 * backdrop and a method that builds the scene. Pictures lists them, and the private methods
 * compose the scenes from shapes, with BrickStack, StarJump and Cake supplying parts. HubMenu
 * finds a picture by its folder plus the short name given to a card, so a path changed here must
 * change there too. Within this class the method Jelly hides the namespace of that name, which is
 * why the holes are written as Content.Jelly.Hole.
 */
using Brickyard.Content.Buildings;
using Brickyard.Content.Jelly;

namespace Brickyard.Content;

/// <summary>The pictures on the hub's cards: each shows a moment of its game, rendered from little dioramas.</summary>
public sealed class HubPictures : IPicturePack
{
    /// <summary>The inner corner of a card's frame, so that a picture sits in it without a gap.</summary>
    private const float Corner = 22;

    /// <summary>
    /// The upper colour comes first, then the lower one, and the unnamed pairs in Pictures follow
    /// the same order.
    /// </summary>
    private static readonly (Color Top, Color Bottom) DaySky = (Color.Hex(0x7CCBFF), Color.Hex(0xE6F6FF));

    /// <summary>
    /// Each size is the card's size in HubMenu less its frame of 16 on three sides and its caption
    /// of 108 below: the building card of 1000 by 540 leaves 968 by 416, a small one of 320 by 512
    /// leaves 288 by 388. Resizing a card there means resizing its picture here. The scene methods
    /// are handed over uncalled, so making the list builds no scene. Jelly's Frame runs from its
    /// lowest to its highest corner and takes in the sushi at z 3 and the wall at z 6, but not the
    /// wall at z 15.
    /// </summary>
    public IEnumerable<ModelPicture> Pictures() =>
    [
        new("Sprites/hub/build", 968, 416, Building) { Yaw = -28, Pitch = 16, Backdrop = DaySky, CornerRadius = Corner, FieldOfView = 30 },
        new("Sprites/hub/jelly", 288, 388,
            Jelly) { Yaw = -14, Pitch = 16, Backdrop = (Color.Hex(0xFFB3D6), Color.Hex(0xFFF0F6)), CornerRadius = Corner, FieldOfView = 34,
            Frame = new Bounds(new(-2, -1.6f, 0.6f), new(2, 2.6f, 7)) },
        new("Sprites/hub/fit", 288, 388,
            Fit) { Yaw = -20, Pitch = 8, Backdrop = (Color.Hex(0xCFA2FF), Color.Hex(0xF3E8FF)), CornerRadius = Corner,
            Frame = new Bounds(new(-3.2f, -0.5f, -2), new(3.2f, 4.8f, 4.5f)) },
        new("Sprites/hub/jump", 288, 388,
            Jump) { Yaw = -15, Pitch = 24, Backdrop = (Color.Hex(0x7DF0DC), Color.Hex(0xE6FFF9)), CornerRadius = Corner },
        new("Sprites/hub/food", 868, 476,
            Food) { Yaw = -10, Pitch = 14, Backdrop = (Color.Hex(0xFFE86B), Color.Hex(0xFFF8D8)), CornerRadius = Corner },
    ];

    /// <summary>A windmill on a meadow, with a crew carrying bricks to it.</summary>
    private static SceneObject Building() => new SceneObject("Build").Children(
        BuildingDesign.All[2].Plan.ToModel().At(0, 0, 2),
        Model.Of("Ground", Shape.Combine(
            Shapes.Disc(17, sides: 28).Paint(Terrain.GrassAt),
            Terrain.Path([new(-14, 0.02f, -9), new(-6, 0.02f, -5), new(0, 0.02f, -2.5f)], 2.4f),
            Plants.Tree(1).Move(-10, 0, 6), Plants.Tree(2).Move(9.5f, 0, 5), Plants.Pine(3).Move(12, 0, 9),
            Plants.Bush(4).Move(-7, 0, -3), Plants.Bush(5).Move(6.5f, 0, -3.5f),
            BrickStack().Move(-4.5f, 0, -5.5f), BrickStack().Turn(0, 30, 0).Move(4.5f, 0, -6))),
        Model.Of("Mason", Figure.Posed(
            new Outfit { Hat = Hat.HardHat, Shirt = Palette.Gold, Bib = Palette.Video }, new(0, 0, 150), new(0, 0, 150))
            .Scale(1.4f).Turn(0, 160, 0).Move(-2.6f, 0, -6.5f)),
        Model.Of("Carrier", Figure.Posed(new Outfit { Hat = Hat.HardHat, Shirt = Palette.Danger, Bib = Palette.Video }, new(-80, 0, 0))
            .Scale(1.4f).Turn(0, 200, 0).Move(2.2f, 0, -7.2f)));

    /// <summary>
    /// The upper brick's middle is at 0.68 because the lower bricks are 0.45 high and half a brick
    /// is 0.225: that makes 0.675, and the rest is a hair's gap between the layers.
    /// </summary>
    private static Shape BrickStack() => Shape.Combine(
        Shapes.RoundedBox(1.1f, 0.45f, 0.55f, 0.06f).Paint(Palette.Brick).Row(2, new(1.15f, 0, 0)).OnGround(),
        Shapes.RoundedBox(1.1f, 0.45f, 0.55f, 0.06f).Paint(Color.Hex(0xF59A72)).Up(0.68f));

    /// <summary>The race itself: the salmon sushi squashed flat on the deck, coming up to a wall whose hole is its shape.</summary>
    private static SceneObject Jelly() => new SceneObject("Jelly").Children(
        Model.Of("Scene", Shape.Combine(
            Shapes.Plane(40, 70).Paint(Tints.Sea).Up(-2.5f).Move(0, 0, 16),
            CourseTrack.DeckShape(26).Move(0, 0, -3),
            Walls.Standing(Content.Jelly.Hole.Flat, Levels.Candy).Move(0, 0, 6),
            Walls.Standing(Content.Jelly.Hole.Tall, Levels.Candy).Move(0, 0, 15),
            Shape.Many(3, i => GameCoinLook.Shape.Scale(0.8f).Move(0, 0.5f, 8.6f + i * 1.4f)),
            Terrain.Island(2.2f, 0.6f, seed: 3, sides: 14).Move(-5.5f, -2.4f, 12),
            Plants.Palm(1).Scale(0.9f).Move(-5.5f, -1.9f, 12),
            Terrain.Island(1.8f, 0.5f, seed: 5, sides: 12).Move(5.5f, -2.4f, 19),
            Plants.Palm(2).Scale(0.8f).Move(5.3f, -2, 19))),
        Model.Of("Sushi", SushiModels.All[0].Build().Warp(point => point * SushiRole.Flat).Scale(1.2f).Move(0, 0, 3)));

    /// <summary>A figure striking a pose in front of a wall that has a hole of the same shape.</summary>
    private static SceneObject Fit() => new SceneObject("Fit").Children(
        Model.Of("Stage", Shape.Combine(
            Shapes.RoundedBox(9, 0.5f, 14, 0.2f).Paint(Color.Hex(0xE7AC68)).Move(0, -0.25f, 3),
            Shapes.Extrude(Outlines.Rectangle(6, 4.6f), 0.5f, StarJump()).Paint(Palette.Video).Move(0, 2.3f, 4))),
        Model.Of("Player", Figure.Posed(new Outfit { Shirt = Palette.Danger, Hat = Hat.Cap, HatColor = Palette.Gold }, new(0, 0, 135))
            .Move(0, 0, -1)));

    /// <summary>The outline of a person with arms raised, as the wall's hole.</summary>
    private static IReadOnlyList<Vector2> StarJump() =>
    [
        new(-0.35f, -2.1f), new(-0.15f, -1.1f), new(0.15f, -1.1f), new(0.35f, -2.1f), new(0.75f, -2.1f), new(0.45f, -0.2f),
        new(0.5f, 0.6f), new(1.4f, 1.6f), new(1.05f, 1.95f), new(0.35f, 1.1f), new(0.45f, 1.6f), new(0, 2.05f),
        new(-0.45f, 1.6f), new(-0.35f, 1.1f), new(-1.05f, 1.95f), new(-1.4f, 1.6f), new(-0.5f, 0.6f), new(-0.45f, -0.2f),
        new(-0.75f, -2.1f),
    ];

    /// <summary>A ball bouncing down a tower of rings that each have a gap.</summary>
    private static SceneObject Jump()
    {
        // The number of colours is also the number of rings, so another colour adds a ring 2.6
        // below the last. The pole's length is fixed apart from this and has to be lengthened by
        // hand.
        Color[] rings = [Palette.Danger, Palette.Gold, Palette.Go, Palette.Video, Palette.Rare];
        // Each ring spans 290 degrees, which leaves a gap of 70, and each is turned 70 further
        // than the one above, so the gaps wind down the tower instead of lining up. Ball and
        // splash share x 0.8 and z -1.9, about 2.06 from the axis, which puts them over the top
        // ring's tube at radius 2.1. Move them together.
        return new SceneObject("Jump").Children(
            Model.Of("Tower", Shape.Combine(
                Shapes.Cylinder(0.7f, 14, sides: 16).Paint(Color.White).Up(-10),
                Shape.Many(rings.Length, i => Shapes.Torus(2.1f, 0.35f, sides: 20, degrees: 290).Scale(1, 0.9f, 1)
                    .Paint(rings[i]).Turn(0, 70 * i, 0).Up(-2.6f * i)))),
            Model.Of("Ball", Shapes.Sphere(0.55f, 14).Paint(Palette.Danger).Move(0.8f, 1.6f, -1.9f)),
            Model.Of("Splash", Shapes.Disc(0.6f, 10).Paint(Color.Hex(0xFF9480)).Move(0.8f, 0.4f, -1.9f)));
    }

    /// <summary>A hungry diner at a table laden with cakes.</summary>
    private static SceneObject Food() => new SceneObject("Food").Children(
        Model.Of("Diner", Figure.Posed(new Outfit { IsCloseUp = true, Shirt = Palette.Go, Hat = Hat.None }, new(0, 0, 150), new(0, 0, 150))
            .Scale(2.1f).Turn(0, 180, 0).Move(0, 0, 1.9f)),
        Model.Of("Table", Shape.Combine(
            Shapes.RoundedBox(5.6f, 0.25f, 2.4f, 0.1f).Paint(Color.White).Up(1.35f),
            Shapes.Box(5.4f, 1.3f, 2.2f).Paint(Color.Hex(0xFF6FAE)).OnGround(),
            Cake(Palette.Brick).Scale(0.8f).Move(-1.9f, 1.5f, -0.3f),
            Cake(Color.Hex(0xCFA2FF)).Scale(0.8f).Move(0, 1.5f, -0.6f),
            Cake(Color.Hex(0x9BEB52)).Scale(0.8f).Move(1.9f, 1.5f, -0.3f))));

    /// <summary>
    /// The layers are stacked by height from the cake's foot: the icing starts at 0.5, where the
    /// sponge ends, and is 0.03 wider so that it overhangs. The ball on top reaches down to 0.72 -
    /// 0.14 = 0.58, a little into the icing that ends at 0.62, so it doesn't float.
    /// </summary>
    private static Shape Cake(Color sponge) => Shape.Combine(
        Shapes.Cylinder(0.6f, 0.5f, sides: 14).Paint(sponge),
        Shapes.Cylinder(0.63f, 0.12f, sides: 14).Paint(Color.White).Up(0.5f),
        Shapes.Sphere(0.14f, 8).Paint(Palette.Danger).Up(0.72f));
}
