namespace Vorlanix.Vehicles;

/// <summary>The rhythm that all turn signals share.</summary>
public static class Blinker
{
    private const float HalfBlinksPerSecond = 3;

    /// <summary>1 for half of each blink, with a quadratic fall to 0 and rise between.</summary>
    public static float BrightnessAt(float time)
    {
        var wave = 2 * Maths.PingPong(time * HalfBlinksPerSecond, 1);
        return MathF.Min(1, wave * wave);
    }
}
