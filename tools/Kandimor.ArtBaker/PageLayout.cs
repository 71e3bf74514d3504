namespace Kandimor.ArtBaker;

/// <summary>The size of one texture and the places of the sprites on it.</summary>
internal sealed class PageLayout(PageKind kind, float density)
{
    /// <summary>One pixel of the smallest mipmap; atlas sprites are aligned to it and framed by it.</summary>
    private const int Cell = 1 << PackedPage.AtlasMipLevels;

    private const int LargestAtlasSide = 4096;

    /// <summary>Shelves a little longer than a square's side waste the least.</summary>
    private const double ShelfSlack = 1.15;

    public PageKind Kind => kind;
    public float Density => density;
    public int Padding => kind == PageKind.Atlas ? Cell : 0;
    public int Width { get; private set; }
    public int Height { get; private set; }
    public List<Placement> Places { get; } = [];

    /// <summary>A texture has one density, so an atlas has pages for each density among its sprites.</summary>
    public static PageLayout[] Arrange(SpriteSource[] sprites) =>
    [
        .. sprites.Where(sprite => sprite.Kind != PageKind.Atlas).Select(Alone),
        .. sprites.Where(sprite => sprite.Kind == PageKind.Atlas).GroupBy(sprite => sprite.Density).SelectMany(OnShelves),
    ];

    /// <summary>The room that a side of a sprite takes with its padding.</summary>
    public int Footprint(int side) => kind == PageKind.Atlas ? AtlasFootprint(side) : side;

    private static int AtlasFootprint(int side) => (side + Cell - 1) / Cell * Cell + 2 * Cell;

    private static PageLayout Alone(SpriteSource sprite)
    {
        var page = new PageLayout(sprite.Kind, sprite.Density);
        page.Place(sprite, 0, 0);
        return page;
    }

    private static IEnumerable<PageLayout> OnShelves(IGrouping<float, SpriteSource> sprites)
    {
        var area = sprites.Sum(sprite => (double)AtlasFootprint(sprite.Width) * AtlasFootprint(sprite.Height));
        var widest = sprites.Max(sprite => AtlasFootprint(sprite.Width));
        var shelfLength = Math.Max(widest, Math.Min(Math.Sqrt(area) * ShelfSlack, LargestAtlasSide));

        var page = new PageLayout(PageKind.Atlas, sprites.Key);
        var (x, y) = (0, 0);
        foreach (var sprite in sprites.OrderByDescending(sprite => sprite.Height))
        {
            if (x + AtlasFootprint(sprite.Width) > shelfLength)
                (x, y) = (0, page.Height);
            if (y > 0 && y + AtlasFootprint(sprite.Height) > LargestAtlasSide)
            {
                yield return page;
                (page, x, y) = (new PageLayout(PageKind.Atlas, sprites.Key), 0, 0);
            }

            page.Place(sprite, x, y);
            x += AtlasFootprint(sprite.Width);
        }

        yield return page;
    }

    private void Place(SpriteSource sprite, int x, int y)
    {
        Places.Add(new Placement(sprite, x + Padding, y + Padding));
        Width = Math.Max(Width, x + Footprint(sprite.Width));
        Height = Math.Max(Height, y + Footprint(sprite.Height));
    }
}
