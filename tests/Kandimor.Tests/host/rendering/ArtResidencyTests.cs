/*
 * Follows a baked page's pixels through loading, dropping and reloading. The test bakes a small
 * SVG into a pack in a temporary folder, reads one texel, loads the scene again to make the page
 * let go of its pixels, and reads the same texel once more.
 */
using Kandimor.ArtBaker;

namespace Kandimor.Tests;

public sealed class ArtResidencyTests : SceneTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public override void Dispose()
    {
        // The test's own using has closed the pack by now, so the folder is deleted after both the
        // pack and the scene are done.
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void PixelsReadFromThePackLastOnlyAsLongAsTheSceneAndAreReadAgainAlike()
    {
        File.WriteAllText(Path.Combine(_folder, "plate.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 4">
              <g id="plate" data-rect="0 0 8 4"><rect width="4" height="4" fill="#f00"/></g>
            </svg>
            """);
        var pack = Path.Combine(_folder, "art.pack");
        Assert.Empty(new Baker(Path.Combine(_folder, "cache")).Bake(_folder, pack));
        using var art = new ArtPack(pack);
        var plate = art.Sheets["plate"]["plate"];
        var page = plate.Texture;
        // Density turns the sprite's place on the page into texels. One texel inwards stays within
        // the red left half and off its edge.
        var texel = Int2.Floor(plate.Rect.Min * page.Density) + new Int2(1, 1);

        SceneDirector.Register(new SceneDefinition(901, "Workshop", () => []));
        SceneDirector.Load(901);
        RunFrames(2);
        Assert.Equal(new ColorBytes(255, 0, 0), page.GetPixel(texel.X, texel.Y));
        Assert.True(page.HasPixels);

        SceneDirector.Load(901);
        RunFrames(2);
        // This has to be asserted before the next line, since GetPixel brings the pixels back in.
        Assert.False(page.HasPixels);
        Assert.Equal(new ColorBytes(255, 0, 0), page.GetPixel(texel.X, texel.Y));
    }
}
