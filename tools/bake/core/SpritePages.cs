using System.Text.Json;

namespace Brickyard.Bake;

/// <summary>Decides which sprites share a page, and where. UI is batched by page, so what is seen together is packed together.</summary>
internal sealed class SpritePages(Workspace workspace)
{
    private const int PageWidth = 2048;

    /// <summary>A page is cut off below its last shelf, so few come near this.</summary>
    private const int TallestPage = 4096;

    /// <summary>A picture longer than this both ways is a backdrop, and gets a page to itself.</summary>
    private const int BackdropSide = 600;

    /// <summary>Every screen draws from both of these.</summary>
    private static readonly string[] SharedFolders = ["Sprites/ui", "Sprites/icons"];

    public IEnumerable<BakeJob> Plan(IEnumerable<CatalogEntry> sprites) =>
        from sprite in sprites
        group sprite by GroupOf(sprite) into peers
        from page in Arrange(peers).Index()
        let file = $"sprites/{peers.Key}-{page.Index}.png"
        select new BakeJob(file, JsonSerializer.Serialize(page.Item), output => Paint(file, page.Item, output));

    private static string GroupOf(CatalogEntry sprite)
    {
        var (width, height) = (sprite.Rect![2], sprite.Rect[3]);
        bool alone = Math.Min(width, height) > BackdropSide || Cell(Math.Max(width, height)) > PageWidth;
        string group = alone ? sprite.Address : string.Join('/', sprite.Address.Split('/').SkipLast(1).Take(2));
        return SharedFolders.Contains(group) ? "shared" : group.Replace("Sprites/", "").Replace('/', '-').ToLowerInvariant();
    }

    /// <summary>The room that a length takes with its padding, rounded up so that cells stay apart in the smaller mipmaps.</summary>
    private static int Cell(float length) => ((int)length + 3 * PageCanvas.Padding - 1) / PageCanvas.Padding * PageCanvas.Padding;

    /// <summary>Fills shelves from the top, tallest sprites first.</summary>
    private static List<List<CatalogEntry>> Arrange(IEnumerable<CatalogEntry> sprites)
    {
        List<List<CatalogEntry>> pages = [[]];
        int x = 0, shelfTop = 0, shelfHeight = 0;
        foreach (var sprite in sprites.OrderByDescending(it => it.Rect![3]).ThenBy(it => it.Address, StringComparer.Ordinal))
        {
            var (width, height) = (sprite.Rect![2], sprite.Rect[3]);
            if (x + Cell(width) > PageWidth) (x, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
            if (shelfTop > 0 && shelfTop + Cell(height) > TallestPage)
            {
                pages.Add([]);
                shelfTop = 0;
            }

            pages[^1].Add(sprite with { Rect = [x + PageCanvas.Padding, shelfTop + PageCanvas.Padding, width, height] });
            x += Cell(width);
            shelfHeight = Math.Max(shelfHeight, Cell(height));
        }

        return pages;
    }

    private void Paint(string file, List<CatalogEntry> sprites, BakeOutput output)
    {
        var page = new PageCanvas(Extent(sprites, axis: 0), Extent(sprites, axis: 1));
        foreach (var sprite in sprites)
            page.Place(Path.GetFullPath(sprite.File, workspace.ContentFolder), (int)sprite.Rect![0], (int)sprite.Rect[1]);
        CatalogEntry written = output.Write(file, BakeOutput.SpriteKind, file, page.ToPng());
        foreach (var sprite in sprites) output.Add(sprite with { File = file, Hash = written.Hash, Length = written.Length });
    }

    private static int Extent(List<CatalogEntry> sprites, int axis) =>
        sprites.Max(sprite => (int)sprite.Rect![axis] - PageCanvas.Padding + Cell(sprite.Rect[axis + 2]));
}
