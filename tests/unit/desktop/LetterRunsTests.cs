/*
 * Checks how LetterRuns regroups the quads of a draw list so that pictures and letters fall into
 * few runs without changing what covers what. Each case is a small text layout that is turned into
 * quads, regrouped, and written back in the same notation for comparison.
 */
using System.Globalization;
using Brickyard.Desktop;

namespace Brickyard.Tests;

public sealed class LetterRunsTests
{
    [Theory]
    // Each piece is "p" or "l" (picture or letter) and its left edge; every piece is 10 wide.
    [InlineData("apart: pictures, then letters", "p0 l20 p40 l60", "p0 p40 | l20 l60")]
    [InlineData("a picture over an earlier letter waits for it", "p0 l20 p40 p25 l60", "p0 p40 | l20 | p25 | l60")]
    [InlineData("a picture over a later letter keeps its place", "p0 p20 l25", "p0 p20 | l25")]
    [InlineData("touching edges do not overlap", "l0 p10 l20", "p10 | l0 l20")]
    public void LettersMoveBehindPicturesOnlyWhereNothingCoversThem(string layout, string pieces, string expected)
    {
        var list = new DrawList();
        list.Use(Texture.White);
        foreach (string piece in pieces.Split(' '))
        {
            float left = float.Parse(piece[1..], CultureInfo.InvariantCulture);
            float ink = piece[0] == 'l' ? DrawVertex.GlyphEdge : DrawVertex.Picture;
            // The quad is given by its centre and half extents, so "p20" covers 20 to 30 and
            // overlaps "l25", but only touches "l10".
            list.AddQuad(new Vector3(left + 5, 5, 0), new Vector3(5, 0, 0), new Vector3(0, 5, 0), new Rect(0, 0, 1, 1), Color.White, ink);
        }

        var runs = new LetterRuns();
        runs.Add(list, 0);

        string drawn = string.Join(" | ", runs.Runs.Select(run =>
        {
            Assert.Equal(0, run.Batch);
            // A quad takes six indices, so stepping by six visits each quad once.
            IEnumerable<int> quads = Enumerable.Range(0, run.IndexCount / 6).Select(quad => run.FirstIndex + 6 * quad);
            return string.Join(' ', quads.Select(first =>
            {
                // The first index of a quad must lead to a corner on its left edge, since that X
                // is compared with the layout.
                DrawVertex corner = list.Vertices[runs.Indices[first]];
                return $"{(run.AreLetters ? 'l' : 'p')}{corner.Position.X.ToString(CultureInfo.InvariantCulture)}";
            }));
        }));
        Assert.True(drawn == expected, $"{layout}: {drawn}");
    }
}
