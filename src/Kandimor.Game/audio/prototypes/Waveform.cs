/// <summary>Draws a stretch of sound across the world's origin.</summary>
internal static class Waveform
{
    private const float HalfWidth = 10;
    private const float HalfHeight = 2;

    public static void Draw(DebugLines lines, float[]? data)
    {
        // Null data fails the comparison and draws nothing, and neither does a single sample.
        // PointOf therefore gets two samples or more, and its division by the length less one is
        // sound.
        for (var i = 1; i < data?.Length; i++)
            lines.Line(PointOf(data, i), PointOf(data, i - 1));
    }

    private static Vector3 PointOf(float[] data, int index) =>
        new(Maths.Lerp(-HalfWidth, HalfWidth, index / (data.Length - 1f)), HalfHeight * data[index], 0);
}
