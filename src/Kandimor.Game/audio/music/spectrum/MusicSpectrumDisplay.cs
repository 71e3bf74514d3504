namespace Game.UI;

/// <summary>Draws a shared spectrum as bars that jump up and fall, each scaled to its band's highest level so far.</summary>
public sealed class MusicSpectrumDisplay : Graphic
{
    /// <summary>The share of the height that a silent band keeps.</summary>
    private const float Stub = 0.05f;

    internal SharedList<float> _spectrumData = null!;
    internal Gradient color = new();
    internal float space = 1;

    /// <summary>The acceleration of a falling bar, in heights a second squared.</summary>
    internal float decreaseSpeed = 40;

    private float[] smoothValues = [];
    private float[] valuesDecreaseSpeed = [];
    private float[] maxAmplitudes = [];

    /// <summary>The height of the tallest bar, from 0 to 1.</summary>
    public float Tallest => smoothValues.DefaultIfEmpty().Max();

    /// <summary>Adds a bar for each value; they are white unless each has a colour.</summary>
    public static void DrawGraphics(Rect area, ReadOnlySpan<float> values, ReadOnlySpan<Color> colors, UiMesh mesh, float space)
    {
        if (values.IsEmpty)
            throw new ArgumentException("Values array can't be null or have a length of 0.");
        var width = (area.Width - (values.Length + 1) * space) / values.Length;
        for (var i = 0; i < values.Length; i++)
        {
            var bar = new Rect(area.X + space + i * (space + width), area.Y, width, Maths.Lerp(Stub, 1, values[i]) * area.Height);
            mesh.AddSolid(bar, colors.Length == values.Length ? colors[i] : Color.White);
        }
    }

    /// <summary>Adds a bar for each value, all in one colour.</summary>
    public static void DrawGraphics(Rect area, ReadOnlySpan<float> values, Color color, UiMesh mesh, float space)
    {
        Span<Color> colors = values.Length <= 64 ? stackalloc Color[values.Length] : new Color[values.Length];
        colors.Fill(color);
        DrawGraphics(area, values, colors, mesh, space);
    }

    protected override void OnFrame()
    {
        var count = _spectrumData.Count;
        if (count == 0)
            return;
        if (count != smoothValues.Length)
        {
            (smoothValues, valuesDecreaseSpeed, maxAmplitudes) = (new float[count], new float[count], new float[count]);
            InvalidateMesh();
        }

        for (var band = 0; band < count; band++)
            Follow(band, _spectrumData[band]);
    }

    protected override void BuildMesh(UiMesh mesh, Rect area)
    {
        if (smoothValues is [])
            return;

        // One bar has no place along the gradient: it takes the gradient's start.
        if (smoothValues.Length == 1)
        {
            DrawGraphics(area, smoothValues, color.Evaluate(0) * Color, mesh, space);
            return;
        }

        Span<Color> colors = stackalloc Color[smoothValues.Length];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = color.Evaluate(i / (float)(colors.Length - 1)) * Color;
        DrawGraphics(area, smoothValues, colors, mesh, space);
    }

    private void Follow(int band, float value)
    {
        var before = smoothValues[band];
        maxAmplitudes[band] = MathF.Max(maxAmplitudes[band], value);
        // A band that has never sounded has no scale, and only falls.
        if (maxAmplitudes[band] > 0 && value / maxAmplitudes[band] >= before)
        {
            (smoothValues[band], valuesDecreaseSpeed[band]) = (value / maxAmplitudes[band], 1);
        }
        else
        {
            smoothValues[band] = MathF.Max(0, before - valuesDecreaseSpeed[band] * Clock.Delta);
            valuesDecreaseSpeed[band] += decreaseSpeed * Clock.Delta;
        }

        if (smoothValues[band] != before || Mesh.Vertices.IsEmpty)
            InvalidateMesh();
    }
}
