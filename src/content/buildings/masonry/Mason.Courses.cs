/*
 * Covers a Sheet with bricks: Cover divides it into courses, Joints divides a course, BrickOn
 * shapes each brick in the mason's own space, and LayCut cuts it at holes and adds it to the
 * ledger at every place. Mason.Use must have begun a stage, and openings must exist before the
 * walls they pierce.
 */
namespace Brickyard.Content.Buildings;

public sealed partial class Mason
{
    private const int CutSteps = 12;
    private const int LeastBricksInRing = 6;
    private const float TileLapDegrees = 7;

    // Shares of a brick's length: shorter ends join their neighbour, and shorter offcuts at a hole are left out.
    private const float ShortestEnd = 0.3f;
    private const float ShortestOffcut = 0.15f;

    private void Cover(Sheet sheet)
    {
        int courses = Fit(LengthOf(v => sheet.At(0.5f, v)), Course * (sheet.IsTiled ? 1.3f : 1));
        for (int course = 0; course < courses; course++)
        {
            float low = (float)course / courses, high = (course + 1f) / courses;
            float[] joints = Joints(sheet, course, LengthOf(u => sheet.At(u, (low + high) / 2)));
            foreach (Matrix4x4 place in places)
            {
                foreach ((float from, float to) in joints.Zip(joints.Skip(1)))
                    LayCut(sheet, BrickOn(sheet, from, to, low, high), place);
            }
        }
    }

    /// <summary>
    /// Odd courses shift by half a brick. On a closed sheet the last joint then passes u = 1 and
    /// meets the first one a full turn on. An open sheet has its ends put in: with four bricks and
    /// no inset, an odd course has joints at 0, 0.125, 0.375, 0.625, 0.875 and 1.
    /// </summary>
    private float[] Joints(Sheet sheet, int course, float length)
    {
        int count = Math.Max(sheet.IsClosed ? LeastBricksInRing : 1, Fit(length, ledger.BrickLength));
        IEnumerable<float> joints = Enumerable.Range(0, count + 1).Select(i => (i + course % 2 * 0.5f) / count);
        if (sheet.IsClosed) return [.. joints];
        float inset = sheet.Inset(course) / length, clear = inset + ShortestEnd / count;
        return [inset, .. joints.Where(u => u > clear && u < 1 - clear), 1 - inset];
    }

    private BrickPlace BrickOn(Sheet sheet, float from, float to, float low, float high)
    {
        Vector3 left = sheet.At(from, (low + high) / 2), right = sheet.At(to, (low + high) / 2);
        Vector3 rise = sheet.At((from + to) / 2, high) - sheet.At((from + to) / 2, low);
        Vector3 inward = Vector3.Cross((right - left).Normalized, rise.Normalized).Normalized;
        // Taken anew from the other two axes, since rise need not be square to the course.
        Vector3 up = Vector3.Cross(inward, right - left).Normalized;

        // On a cone or dome the longer edge counts, or gaps would open between the bricks.
        float length = sheet.IsClosed ? MathF.Max(Span(low), Span(high)) : Vector3.Distance(left, right);
        var size = new Vector3(length, Vector3.Dot(rise, up), Course) * (sheet.IsTiled ? new Vector3(1, 1.12f, 0.5f) : Vector3.One);
        Quaternion rotation = Quaternion.Look(inward, up) * Quaternion.Euler(sheet.IsTiled ? TileLapDegrees : 0, 0, 0);

        // Bricks lie behind the surface; tiles lie on it, and so hide the stepped top of a gable.
        return new BrickPlace((left + right) / 2 + inward * size.Z * (sheet.IsTiled ? -0.5f : 0.5f), rotation, size);

        float Span(float v) => Vector3.Distance(sheet.At(from, v), sheet.At(to, v));
    }

    // Lays those lengths of the brick that no hole takes away.
    private void LayCut(Sheet sheet, BrickPlace local, Matrix4x4 place)
    {
        BrickPlace brick = Placed(local, place);
        // Only a coarse choice by the brick's centre; IsSolid decides with Contains.
        List<Hole> holes = ledger.Holes.FindAll(hole => hole.IsNear(brick.Position, brick.Size.X));
        Vector3 step = local.Rotation * Vector3.Right * local.Size.X / CutSteps;
        // The extra turn at end == CutSteps closes the last run. If a hole takes steps 4 to 7,
        // steps 0 to 3 and 8 to 11 remain as two bricks, each a third of the length; the empty
        // runs between have length 0 and are dropped.
        for (int start = 0, end = 0; end <= CutSteps; end++)
        {
            if (end < CutSteps && IsSolid(Along(end + 0.5f))) continue;
            float length = local.Size.X * (end - start) / CutSteps;
            // An uncut brick is laid however short it is.
            if (end - start == CutSteps || length > ledger.BrickLength * ShortestOffcut)
                ledger.Add(Placed(local with { Position = Along((start + end) / 2f), Size = local.Size.WithX(length) }, place));
            start = end + 1;
        }

        Vector3 Along(float steps) => local.Position + step * (steps - CutSteps / 2f);

        // Samples lie on the brick's centre line, so a hole that touches only an edge cuts
        // nothing. Keep is asked in the mason's space, holes in the building's.
        bool IsSolid(Vector3 point) =>
            sheet.Keep?.Invoke(point) != false && !holes.Exists(hole => hole.Contains(Vector3.Transform(point, place)));
    }

    private static float LengthOf(Func<float, Vector3> line)
    {
        const int steps = 24;
        return Enumerable.Range(0, steps).Sum(i => Vector3.Distance(line((float)i / steps), line((i + 1f) / steps)));
    }
}
