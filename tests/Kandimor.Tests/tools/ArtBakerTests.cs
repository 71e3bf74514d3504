/*
 * Runs the baker on small SVG sheets in a temporary folder, then reads the pack back to check
 * pixels, geometry, rewriting and error reports. Each test gets its own folder, since xUnit
 * creates a new instance per test and disposes it afterwards. The sheets share one frame, whose
 * centre (20, 10) is the origin and whose 10 logical pixels make one world unit, and the expected
 * numbers follow from that.
 */
using Kandimor.ArtBaker;

namespace Kandimor.Tests;

public sealed class ArtBakerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    private string PackFile => Path.Combine(_folder, "art.pack");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void BakesOverlappingSpritesApartAndMeasuresFromTheOriginWithYUp()
    {
        // Roof and floor claim the same rectangle, so each would show the other's colour if they
        // weren't drawn apart.
        WriteSheet("cars/van", """
            <defs><rect id="half" width="8" height="2"/></defs>
            <g id="roof" data-rect="0 0 8 4" data-pivot="2 1" data-border="1 2 3 0"><use href="#half" fill="#f00"/></g>
            <g id="floor" data-rect="0 0 8 4"><use href="#half" y="2" fill="#00f" opacity="0.6"/></g>
            <g id="markers"><circle id="hub" cx="30" cy="15" r="5"/><polygon id="body" points="20,10 40,0"/></g>
            """);
        WriteSheet("sign", """<g id="plate" data-rect="0 0 3 3"/><g id="road" data-rect="0 0 3 3" data-wrap="repeat"/>""");
        Assert.Empty(Bake());

        using var pack = new ArtPack(PackFile);
        var (van, sign) = (pack.Sheets["cars/van"], pack.Sheets["sign"]);
        var roof = van["roof"];
        // Heights count from the bottom: the red strip fills the upper half of the roof and leaves
        // the lower half transparent.
        Assert.Equal((new ColorBytes(255, 0, 0), default), (PixelOf(roof, 0.75f), PixelOf(roof, 0.25f)));
        // An opacity of 0.6 gives an alpha of 0.6 x 255 = 153.
        Assert.Equal((default, new ColorBytes(0, 0, 255, 153)), (PixelOf(van["floor"], 0.75f), PixelOf(van["floor"], 0.25f)));
        // A height of 1.5 lies above the sprite, in the padding that repeats its top row.
        Assert.Equal(new ColorBytes(255, 0, 0), PixelOf(roof, 1.5f));
        // The size is 8 x 4 logical pixels divided by 10. The pivot stays in logical pixels but
        // counts from the lower left corner: 4 - 1 = 3.
        Assert.Equal((new Vector2(0.8f, 0.4f), new Vector2(2, 3)), (roof.Size, roof.Pivot));
        // The pivot (2, 1) gives (2 - 20) / 10 = -1.8 and (10 - 1) / 10 = 0.9.
        Assert.Equal(new Vector2(-1.8f, 0.9f), roof.Position);
        Assert.Equal(new SpriteBorder(1, 2, 3, 0), roof.Border);
        Assert.Equal((new Vector2(1, -0.5f), 0.5f), (van.Marker("hub").Position, van.Marker("hub").Radius));
        Assert.Equal([Vector2.Zero, new Vector2(2, 1)], van.Marker("body").Points);
        // Sheets that name the same atlas share a texture.
        Assert.Same(roof.Texture, sign["plate"].Texture);
        Assert.Equal((true, Quad.WholeTexture), (sign["road"].Texture.Repeats, sign["road"].Uv));
    }

    [Fact]
    public void RewritesThePackOnlyWhenASheetChangesOrGoes()
    {
        WriteSheet("a", """<g id="one" data-rect="0 0 2 2"/>""");
        WriteSheet("b", """<g id="one" data-rect="0 0 2 2"/>""");
        Bake();
        // An impossible date serves as a mark: if the second bake wrote the pack, the date would
        // change.
        File.SetLastWriteTimeUtc(PackFile, DateTime.UnixEpoch);
        Bake();
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(PackFile));

        WriteSheet("a", """<g id="two" data-rect="0 0 2 2"/>""");
        File.Delete(Path.Combine(_folder, "b.svg"));
        Bake();
        using var pack = new ArtPack(PackFile);
        Assert.Equal("two", Assert.Single(pack.Sheets).Value.Sprites[0].AssetName);
    }

    /// <summary>
    /// The missing reference comes to light only when the sprite is drawn; the other faults stop
    /// the sheet while it is loaded.
    /// </summary>
    [Theory]
    [InlineData("""<g id="a" data-rect="0 0 2 2">""", "Line")]
    [InlineData("""<g id="a" data-rect="0 0 2"/>""", "data-rect")]
    [InlineData("""<g id="a" data-rect="0 0 0 2"/>""", "texture pixels")]
    [InlineData("""<g id="a" data-rect="0 0 2 2"/><g id="a" data-rect="0 0 2 2"/>""", "more than one")]
    [InlineData("""<g id="a" data-rect="0 0 2 2"><rect width="2" height="2" fill="url(#gone)"/></g>""", "#gone")]
    [InlineData("""<g id="markers"><circle id="a" r="1" transform="scale(2)"/></g>""", "transform")]
    public void ABrokenSheetIsNamedAndNothingIsWritten(string body, string hint)
    {
        WriteSheet("broken", body);

        var error = Assert.Single(Bake());
        Assert.EndsWith("broken.svg", error.File);
        Assert.Contains(hint, error.Message);
        Assert.False(File.Exists(PackFile));
    }

    /// <summary>
    /// Samples the middle column; the height is a fraction from the bottom edge and may exceed 1 to
    /// reach the padding.
    /// </summary>
    private static ColorBytes PixelOf(Sprite sprite, float height)
    {
        var uv = sprite.Uv.PointAt(new Vector2(0.5f, height));
        return sprite.Texture.GetPixel((int)(uv.X * sprite.Texture.Width), (int)(uv.Y * sprite.Texture.Height));
    }

    /// <summary>
    /// The cache can lie inside the art folder because its files have no .svg extension, so they
    /// aren't taken for sheets.
    /// </summary>
    private IReadOnlyCollection<ArtException> Bake() => new Baker(Path.Combine(_folder, "cache")).Bake(_folder, PackFile);

    private void WriteSheet(string name, string body)
    {
        var file = Path.Combine(_folder, name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(
            file, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" data-ppu="10" data-atlas="all">{body}</svg>""");
    }
}
