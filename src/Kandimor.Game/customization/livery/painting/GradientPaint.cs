namespace UI;

/// <summary>A gradient over the whole sheet, which goes from one colour to the other in a number of even steps.</summary>
public readonly record struct GradientPaint(Int2 Start, Int2 End, Color From, Color To, int Steps, bool Circular)
{
    public void Draw(PaintArea layer)
    {
        Span<ColorBytes> bands = stackalloc ColorBytes[Steps + 1];
        for (var band = 0; band <= Steps; band++)
            bands[band] = Color.Lerp(From, To, (float)band / Steps).ToBytes();

        Vector2 line = Start == End ? Vector2.UnitX : End - Start;
        var (along, bandsPerPixel) = (line.Direction, Steps / line.Length());
        var pixels = layer.Edit(RowRange.All);
        for (var i = 0; i < pixels.Length; i++)
        {
            var offset = new Vector2(i % LiverySheet.Width - Start.X, i / LiverySheet.Width - Start.Y);
            var distance = Circular ? offset.Length() : Vector2.Dot(offset, along);
            pixels[i] = bands[Math.Clamp((int)(distance * bandsPerPixel + 0.5f), 0, Steps)];
        }
    }
}
