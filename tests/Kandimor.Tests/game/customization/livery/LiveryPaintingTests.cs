/*
 * Checks the painting core without a server: strokes, fills, selections and pastes go into a
 * document's draw area, and Apply2BaseImage bakes them into its Image, which the tests then count
 * pixel by pixel. The shared document starts without a picture, so a pixel with alpha above zero
 * is one that was painted. Expected counts are worked out from the geometry on a sheet of 512 by
 * 256. Noise also supplies the picture for the file and upload tests.
 */
using UI;

namespace Kandimor.Tests;

public sealed class LiveryPaintingTests : SceneTest
{
    private static readonly ColorBytes Red = new(255, 0, 0);

    private readonly LiveryDocument _document = new(null, new byte[LiverySheet.PixelCount]);

    internal static Texture Noise(int width = LiverySheet.Width, int height = LiverySheet.Height)
    {
        var pixels = new ColorBytes[width * height];
        // The fixed seed gives the same pixels on each call, so separate calls can be compared.
        // Alpha is random too, which puts colours under see-through pixels.
        new Random(1).NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
        return new Texture(width, height, pixels);
    }

    [Fact]
    public void AHundredBakesChangeNoUntouchedPixel()
    {
        var noise = Noise();
        var document = new LiveryDocument(noise, new byte[LiverySheet.PixelCount]);
        for (var i = 0; i < 100; i++)
        {
            document.paintMaskMode = PaintMask.Both;
            document.drawArea.Begin(i % 2 == 0 ? PaintEffect.Paint : PaintEffect.Erase, opacity: 0.5f);
            Paint(document, size: 3, LineMode.FreeHand, new Int2(5, 5));
        }

        // Nine is the 3 by 3 tip. A bake that rounded other pixels even slightly would raise the
        // count.
        Assert.Equal(9, document.Image.Zip(noise.Pixels.ToArray()).Count(pair => pair.First != pair.Second));
    }

    [Fact]
    public void TheHistoryKeepsTwentyStepsAndKnowsWhatIsSaved()
    {
        // ToList is needed: enumerating the query again would make new arrays, and the checks
        // below compare instances.
        var images = Enumerable.Range(0, 21).Select(_ => new ColorBytes[LiverySheet.PixelCount]).ToList();
        images.ForEach(_document.Internal_Apply2BaseImage);
        _document.MarkSaved(images[1]);
        // From images[20], twenty steps lead back to images[0]; the blank start has dropped out,
        // and the five surplus undos do nothing.
        for (var i = 0; i < 25; i++)
            _document.History.Undo();
        Assert.Same(images[0], _document.Image);
        // Both arrays hold the same blank pixels, so being saved depends on which state is
        // current, not on its content.
        Assert.True(_document.IsUnsaved);

        _document.History.Redo();
        Assert.False(_document.IsUnsaved);
        // A selection is a history step of its own: it discards the redo steps, and undoing it
        // leaves the image alone.
        _document.Select([]);
        Assert.False(_document.History.CanRedo);
        _document.History.Undo();
        Assert.Null(_document.Selection);
        Assert.Same(images[1], _document.Image);
    }

    /// <summary>
    /// A size of 6 touches 7 by 7 pixels, because an even tip centred on a pixel half covers its
    /// rim. From 100 to 120 with size 9 makes 20 + 9 = 29 columns. The angled drag of 40 by 4 is
    /// levelled to 3 rows.
    /// </summary>
    [Theory]
    [InlineData(1, LineMode.FreeHand, 100, 100, 1)]
    [InlineData(6, LineMode.FreeHand, 100, 100, 49)]
    [InlineData(9, LineMode.FreeHand, 120, 100, 29 * 9)]
    [InlineData(3, LineMode.Angled, 140, 104, 44 * 3)]
    public void AStrokeCoversItsLengthByItsSizeAndIsAsSeeThroughAsAWhole(int size, LineMode mode, int x, int y, int pixels)
    {
        _document.drawArea.Begin(opacity: 0.4f);
        Paint(_document, size, mode, new Int2(100, 100), new Int2((100 + x) / 2, y), new Int2(x, y));

        Assert.Equal(pixels, _document.Image.Count(pixel => pixel.A > 0));
        // 0.4 * 255 = 102: overlapping dabs of one stroke do not add up.
        Assert.Equal(102, _document.Image.Max(pixel => pixel.A));
    }

    [Fact]
    public void AnEvenTipIsCentredOnThePixelItIsPressedOn()
    {
        _document.drawArea.Begin();
        Paint(_document, 6, LineMode.FreeHand, new Int2(100, 100));

        var column = Enumerable.Range(96, 9).Select(y => (int)_document.Image[LiverySheet.IndexOf(new Int2(100, y))].A).ToList();
        // Five full pixels and two halves make up the 6. Over the area that is 25 + 20 / 2 + 4 / 4
        // = 36.
        Assert.Equal([0, 128, 255, 255, 255, 255, 255, 128, 0], column);
        Assert.Equal(36, _document.Image.Sum(pixel => pixel.A / 255.0), 0);
    }

    [Theory]
    [InlineData(LineMode.Straight)]
    [InlineData(LineMode.Angled)]
    public void ALineBroughtBackToItsStartStaysAsItWas(LineMode mode)
    {
        _document.drawArea.Begin();
        Paint(_document, 1, mode, new Int2(100, 100), new Int2(130, 100), new Int2(100, 100));

        // Columns 100 to 130 stay painted; returning to the start does not shrink the line to a
        // dot.
        Assert.Equal(31, _document.Image.Count(pixel => pixel.A > 0));
    }

    /// <summary>
    /// Measured from the centre at 256, 261 is 0.5 steps and goes to 0, 271 is 1.5 and goes to 2,
    /// and 250 is -0.6 and goes to -1.
    /// </summary>
    [Theory]
    [InlineData(261, 256)]
    [InlineData(271, 276)]
    [InlineData(250, 246)]
    public void PointsSnapToAGridAroundTheCentre(int x, int snapped) =>
        Assert.Equal(new Int2(snapped, 128), Stroke.Snap(new Int2(x, 130), 10));

    /// <summary>Red squares of 4 by 4: two that touch by a corner, one apart, and one of a darker red beside the first.</summary>
    [Theory]
    [InlineData(0, true, false, 512, 16)]
    [InlineData(0, true, true, 512, 32)]
    [InlineData(0, true, true, 5.5f, 24)]
    [InlineData(0, false, false, 5.5f, 48)]
    [InlineData(0.03f, true, false, 512, 16)]
    [InlineData(0.04f, true, false, 512, 48)]
    public void ARegionFollowsToleranceCornersAndTheView(float tolerance, bool connected, bool corners, float viewEnd, int pixels)
    {
        var image = new ColorBytes[LiverySheet.PixelCount];
        foreach (var (x, y, color) in new[] { (0, 0, Red), (4, 4, Red), (40, 40, Red), (4, 0, Red with { R = 225 }) })
        {
            for (var i = 0; i < 16; i++)
                image[LiverySheet.IndexOf(new Int2(x + i % 4, y + i / 4))] = color;
        }

        var region =
            new ColorRegion(tolerance, true, connected, corners).Find(image, new Int2(1, 1), new Rect(0, 0, viewEnd, 256));
        // The view ending at 5.5 leaves two columns of the corner square, 16 + 8 = 24, but does
        // not limit an unconnected search. At tolerance 0.04 the darker square joins and bridges
        // the first to the corner one, giving 48 without corners.
        Assert.Equal(pixels, region.Count(cover => cover > 0));
    }

    [Theory]
    [InlineData(true, SelectionMode.Add, 75)]
    [InlineData(true, SelectionMode.Subtract, 25)]
    [InlineData(true, SelectionMode.Intersect, 25)]
    [InlineData(false, SelectionMode.Subtract, 0)]
    public void PaintStaysInsideTheCombinedSelection(bool hasEarlier, SelectionMode mode, int pixels)
    {
        // The boxes are 10 by 5 and share columns 15 to 19, so the union is 75, and both the
        // remainder and the overlap are 25. The second is drawn from right to left: corners may
        // come in either order.
        _document.Select(SelectionShapes.Combine(hasEarlier ? Box(10, 19) : null, Box(24, 15), mode));
        new GradientPaint(default, LiverySheet.Centre, Color.Red, Color.Blue, 4, Circular: false).Draw(_document.drawArea);
        _document.Apply2BaseImage();

        Assert.Equal(pixels, _document.Image.Count(pixel => pixel.A > 0));

        static byte[] Box(int fromX, int toX)
        {
            var mask = new byte[LiverySheet.PixelCount];
            SelectionShapes.Draw(mask, new Int2(fromX, 10), new Int2(toX, 14), round: false);
            return mask;
        }
    }

    [Theory]
    [InlineData(512, 256, 0)]
    [InlineData(-512, 0, 0)]
    [InlineData(-500, 250, 12 * 6)]
    public void APasteIsCutOffAtTheSheetsEdges(int x, int y, int pixels)
    {
        // The clipping is as large as the sheet, so at (-500, 250) 12 columns and 6 rows remain on
        // it.
        var everything = Enumerable.Repeat(Blending.Full, LiverySheet.PixelCount).ToArray();
        new Clipping([.. everything.Select(_ => Red)], everything).Draw(_document.drawArea, new Int2(x, y));
        _document.Apply2BaseImage();

        Assert.Equal(pixels, _document.Image.Count(pixel => pixel == Red));
    }

    /// <summary>
    /// Effect and opacity come from the caller's earlier Begin. Image shows the stroke after the
    /// final bake.
    /// </summary>
    private static void Paint(LiveryDocument document, int size, LineMode mode, params Int2[] points)
    {
        var stroke = new Stroke(document.drawArea, new BrushTip(Sprite.Square, size), Red, mode);
        Array.ForEach(points, stroke.MoveTo);
        document.Apply2BaseImage();
    }
}
