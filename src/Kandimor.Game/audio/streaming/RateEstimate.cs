/// <summary>The running estimates of the streamed audio channel.</summary>
internal static class RateEstimate
{
    private const float SmoothingSeconds = 3;

    public static float Toward(float estimate, float target) => Maths.Lerp(estimate, target, Clock.Delta / SmoothingSeconds);

    /// <summary>Takes in what this frame has counted. A frame in which no time has passed has no rate.</summary>
    public static float PerSecond(float estimate, int count) =>
        Clock.Delta > 0 ? Toward(estimate, count / Clock.Delta) : estimate;
}
