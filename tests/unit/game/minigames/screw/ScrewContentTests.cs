/*
 * Loads the real game content and checks it against what the screw puzzle relies on. One test
 * starts from the building tables and follows each repair's type name to its model, picture, prop
 * and text; the others go through every value of ModelType1, or every Repairable, and check
 * structure, open holes, support and the part file. The geometry checks build on each other: the
 * hole test can mix mesh points with local positions because another test demands unmoved,
 * unscaled parts. Triangles and Crosses give that test its ray check.
 */
using System.Globalization;
using Brickyard.Content.Buildings;
using Brickyard.Content.Screw;
using Brickyard.Screw;

namespace Brickyard.Tests;

/// <summary>The repair ornaments of every building against the puzzle's models, and the models against the rules the play leans
/// on.</summary>
public sealed class ScrewContentTests : ContentTest
{
    private const int LeastPoints = 3;

    /// <summary>World units by which a part's own box may stand out of its mesh.</summary>
    private const float FitsWithin = 0.01f;

    [Fact]
    public void EveryRepairOrnamentHasAModelAPropAndAPicture()
    {
        int repairs = 0;
        foreach (int id in BuildingDesign.All.Select(design => design.Id))
        {
            foreach (var row in Rows($"ConfigFile/GameConfig/BuildingOrnament/{id}")
                .Where(row => (string?)row["UnlockType"] != OrnamentConfigData.Free))
            {
                // The type text is the one key that joins everything: it must be a ModelType1 name
                // and also ends the address of the model, the picture and the prop.
                string type = (string)row["Type"]!;
                Assert.True(Enum.TryParse(type, out ModelType1 _), $"Building {id} repairs \"{type}\", which the puzzle has no model of.");
                Expect<SceneObject>(NingLuoSi.ModelRoot + type);
                Expect<Sprite>(LuosiWindow.PictureRoot + type);
                ExpectKey(type, $"(the name of a repair of building {id})");
                if (Expect<SceneObject>(LuosiPoint.PropRoot + type) is { } prop)
                {
                    // The site's camera stands there while the repair window is open; inside the heap it would see only the sky.
                    Transform standsAt = prop.Transform.Find(LuosiPoint.LookPoint)!;
                    BoxCollider heap = prop.Require<BoxCollider>();
                    // Half the height above the centre is the heap's top. A box centred at 1 with
                    // height 2 ends at 2, so the look point must be higher than 3.
                    Assert.True(standsAt.LocalPosition.Y > heap.Center.Y + heap.Size.Y / 2 + 1,
                        $"The site's camera would stand in the heap of {type}.");
                    Assert.Contains(prop.GetAllInChildren<BoxCollider>(), box => box.SceneObject.Tag == "Luosi");
                }

                repairs++;
            }
        }

        // Without this, tables that yield no repair rows would let the loops pass without checking
        // anything.
        Assert.True(repairs > 0);
        Assert.All(Assets.Require<SceneObject>(NingLuoSi.ScrewAddress).Transform.GetAll<Collider>(),
            box => Assert.IsType<BoxCollider>(box));
        foreach (string address in new[] { NingLuoSi.IconAddress, NingLuoSi.ScrewAddress, NingLuoSi.ScrewdriverAddress, NingLuoSi.EffectAddress })
            Expect<SceneObject>(address);
        Expect<Sprite>(NingLuoSi.RedIcon);
        Expect<Sprite>(NingLuoSi.GreenIcon);
    }

    [Fact]
    public void EveryModelIsBuiltAsThePlayExpects()
    {
        foreach (ModelType1 type in Enum.GetValues<ModelType1>())
        {
            SceneObject model = Assets.Require<SceneObject>(NingLuoSi.ModelRoot + type);
            string name = type.ToString();
            Assert.Equal(Vector3.One, model.Transform.LocalScale);
            // Parts must sit at the origin, unturned, in a model of scale one. Then mesh corners,
            // box centres and the local positions of points share one space, and they can be
            // compared without any transform.
            Assert.All(model.Transform.Children, part =>
            {
                Assert.True(part.LocalPosition == Vector3.Zero && part.LocalRotation == Quaternion.Identity,
                    $"{name}/{part.SceneObject.Name} is not at its place.");
                Assert.NotNull(part.Get<MeshRenderer>());
                Assert.NotEmpty(part.Children);
                Assert.All(part.Children, point =>
                    Assert.True(point.Get<VectorItem>() != null && point.ChildCount == 0, $"{point.SceneObject.Path} is no screw point."));
                // A failed repair drops each part in boxes; those that a part brings fit it more closely than the box around it.
                Bounds drawn = part.Get<MeshRenderer>()!.Mesh!.Bounds;
                Assert.All(part.GetAll<Collider>(), collider =>
                {
                    BoxCollider box = Assert.IsType<BoxCollider>(collider);
                    Bounds own = Bounds.FromCenter(box.Center, box.Size);
                    // Measures on each axis how far the box passes the mesh on its worse side;
                    // inside, the value is negative. A box reaching 1.005 against a mesh ending at
                    // 1 gives 0.005 and passes, while 1.02 fails.
                    Vector3 past = Vector3.Max(own.Max - drawn.Max, drawn.Min - own.Min);
                    Assert.True(MathF.Max(past.X, MathF.Max(past.Y, past.Z)) < FitsWithin,
                        $"{name}/{part.SceneObject.Name} has a box {own} outside its mesh {drawn}.");
                });
                // Turned boxes are not aligned with the axes, so each corner is measured instead
                // of the box's extent. A part without FallBoxes gives an empty list and passes.
                Assert.All(part.Get<FallBoxes>()?.Boxes ?? [], box => Assert.All(box.Corners(), corner =>
                {
                    Vector3 past = Vector3.Max(corner - drawn.Max, drawn.Min - corner);
                    Assert.True(MathF.Max(past.X, MathF.Max(past.Y, past.Z)) < FitsWithin,
                        $"{name}/{part.SceneObject.Name} has a turned box at {box.Center} outside its mesh {drawn}.");
                }));
            });

            List<VectorItem> points = model.GetAllInChildren<VectorItem>();
            Assert.True(points.Count >= LeastPoints, $"{name} has too few points to fail.");
            // Points are addressed by their place in this list, as in the part file test below, so
            // the first one has to belong to the first part.
            Assert.Equal(model.Transform.Child(0), points[0].Transform.Parent);
            Assert.DoesNotContain(points, point => point.startpos);
            // Part and point names are gathered into one list, so a point may not share a name
            // with a part or with a point of another part. The model's own name is left out.
            List<string> names =
                [.. model.Transform.Children.SelectMany(part => part.Children.Prepend(part)).Select(node => node.SceneObject.Name)];
            Assert.Equal(names.Count, names.Distinct().Count());
            // The view offset needs some sideways distance: (0, 2, 1) passes, but (0, 2, 0) would
            // look straight down.
            Assert.All(points, point => Assert.True(
                MathF.Abs(point.show().X) + MathF.Abs(point.show().Z) > 0.1f, $"{point.SceneObject.Path} is watched from straight above."));
        }
    }

    /// <summary>Nothing of the model stands over a hole, where the screw comes down, or between the hole and the camera's last
    /// place.</summary>
    [Fact]
    public void EveryHoleIsOpenToItsScrewAndItsCamera()
    {
        // Length of the stretch above the hole, along its axis, that must be free for the screw.
        const float Clearance = 0.3f;
        // The checks begin this far off the hole, so that the face the hole lies in does not count
        // as covering it.
        const float Surface = 0.004f;
        foreach (ModelType1 type in Enum.GetValues<ModelType1>())
        {
            SceneObject model = Assets.Require<SceneObject>(NingLuoSi.ModelRoot + type);
            // Triangles of every part are gathered, because a hole in one part may be covered by
            // another.
            List<(Vector3 A, Vector3 B, Vector3 C)> triangles =
                [.. model.Transform.Children.SelectMany(part => Triangles(part.Require<MeshRenderer>().Mesh!))];
            foreach (VectorItem point in model.GetAllInChildren<VectorItem>())
            {
                // The axis is the point's own up direction, so holes on sides and slopes are
                // tested along their own line and not along the world's.
                Vector3 hole = point.Transform.LocalPosition, axis = point.Transform.LocalRotation * Vector3.UnitY;
                // The camera's place is the hole, moved out along the axis by the point's camera
                // distance and then by its show() offset.
                Vector3 camera = hole + axis * point.CamearLuoSiPianYiLiang + point.show();
                Assert.False(Crosses(triangles, hole + axis * Surface, hole + axis * Clearance),
                    $"Something covers {type}/{point.SceneObject.Name}.");
                Assert.False(Crosses(triangles, hole + axis * Surface, camera), $"The camera cannot see {type}/{point.SceneObject.Name}.");
            }
        }
    }

    /// <summary>
    /// Mid-repair nothing hangs in the air: the part that is there from the start stands on the bench, and each part that comes
    /// later stands on the bench or touches one that came before it.
    /// </summary>
    [Fact]
    public void EveryPartStandsOnTheBenchOrOnWhatCameBefore()
    {
        const float Touch = 0.03f;
        foreach (Repairable model in Repairables.All)
        {
            for (int i = 0; i < model.Pieces.Length; i++)
            {
                Bounds part = model.Pieces[i].Shape.Bounds;
                // The bench is at height 0. Part 0 has nothing before it, so it must reach the
                // bench itself; a later part may touch any earlier one, and as those were checked
                // first, each chain ends at the bench. Touching is judged by bounding boxes, with
                // a little slack for small gaps.
                bool held = part.Min.Y <= Touch || model.Pieces[..i].Any(before => before.Shape.Bounds.Grown(Touch).Overlaps(part));
                Assert.True(held, $"{model.Name}/{model.Pieces[i].Name} hangs in the air at {part.Min.Y:0.##} until a later part comes.");
            }
        }
    }

    [Fact]
    public void ThePartFileGivesEachPointItsModelsOwnValues()
    {
        var reader = new SceneObject("Reader").Add<NingLuoSixml>();
        foreach (ModelType1 type in Enum.GetValues<ModelType1>())
        {
            // The order of this list has to match the order of the params in the file, because the
            // position is all that links the two.
            List<VectorItem> points = Assets.Require<SceneObject>(NingLuoSi.ModelRoot + type).GetAllInChildren<VectorItem>();
            for (int i = 0; i < points.Count; i++)
            {
                VectorItem point = points[i];
                List<string> values = reader.LoadXml(type.ToString(), i);
                Assert.Equal(2, values.Count);
                Assert.Equal(point.LinJianDirection, Vector(values[0]));
                // The second value reads like "Up,0.2,0,0.8": the direction's name first, then
                // three numbers in the order of the vector built below.
                string[] camera = values[1].Split(',');
                Assert.Equal(point.FangXiang.ToString(), camera[0]);
                Assert.Equal(new Vector3(point.PianYiLiang, point.PianYiLiang1, point.CamearLuoSiPianYiLiang),
                    Vector(string.Join(',', camera[1..])));
            }

            // Asking one past the last point must give nothing, so the file cannot hold params for
            // more points than the model has.
            Assert.Empty(reader.LoadXml(type.ToString(), points.Count));
        }
    }

    private static Vector3 Vector(string text)
    {
        // The invariant culture keeps "0.2" readable on machines that use a decimal comma. Fewer
        // than three numbers would throw on the next line.
        float[] parts = [.. text.Split(',').Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
        return new Vector3(parts[0], parts[1], parts[2]);
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Triangles(Mesh mesh)
    {
        // Each run of three indices is one triangle, so the index count must be a multiple of
        // three.
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            yield return (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
    }

    /// <summary>Whether the segment from one point to another passes through any of the triangles.</summary>
    private static bool Crosses(List<(Vector3 A, Vector3 B, Vector3 C)> triangles, Vector3 from, Vector3 to)
    {
        // Left at full length on purpose of the test below: t then runs from 0 at the start to 1
        // at the end, and hits beyond either end can be told apart.
        Vector3 along = to - from;
        foreach ((Vector3 a, Vector3 b, Vector3 c) in triangles)
        {
            Vector3 ab = b - a, ac = c - a, side = Vector3.Cross(along, ac);
            float determinant = Vector3.Dot(ab, side);
            // Near zero the segment runs parallel to the triangle, or the triangle has no area;
            // dividing by it would give meaningless numbers. Taking the absolute value lets
            // triangles count from both sides.
            if (MathF.Abs(determinant) < 1e-9f) continue;
            Vector3 fromA = from - a;
            float u = Vector3.Dot(fromA, side) / determinant;
            Vector3 up = Vector3.Cross(fromA, ab);
            float v = Vector3.Dot(along, up) / determinant, t = Vector3.Dot(ac, up) / determinant;
            // u and v place the hit within the triangle and t along the segment. For corners
            // (0,0,0), (1,0,0), (0,0,1) and a segment from (0.25,1,0.25) to (0.25,-1,0.25), the
            // determinant is -2, u and v are 0.25 and t is 0.5: a hit. Edges count, but the
            // segment's two ends do not.
            if (u >= 0 && v >= 0 && u + v <= 1 && t is > 0 and < 1) return true;
        }

        return false;
    }
}
