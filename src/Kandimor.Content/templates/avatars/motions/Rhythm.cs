namespace Kandimor.Content.Templates.Avatars;

/// <summary>The waves and ramps that movements are made of. Their times are in turns or in shares of a clip.</summary>
internal static class Rhythm
{
    public static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    public static float Cos(float turns) => MathF.Cos(turns * MathF.Tau);

    /// <summary>Goes smoothly from 0 at one time to 1 at another, which may be the earlier.</summary>
    public static float Ease(float from, float to, float time) => Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, time));

    /// <summary>Rises after a start, stays at 1 and is back at 0 by an end.</summary>
    public static float Hold(float start, float end, float ramp, float time) =>
        Ease(start, start + ramp, time) * Ease(end, end - ramp, time);
}
