namespace Game.Managers;

internal static class RaceTimes
{
    /// <summary>Towards minus infinity, so that the slightest false start stays negative.</summary>
    public static float RoundDown(float value, int places)
    {
        var scale = MathF.Pow(10, places);
        return MathF.Floor(value * scale) / scale;
    }
}
