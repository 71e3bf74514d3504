namespace Kandimor.Journeys;

internal static class SettingsSteps
{
    /// <summary>Drags the slider of a setting to its left end.</summary>
    public static Player TurnDown(this Player player, string setting) => player.Do($"drag {setting}/Slider 0,360");

    /// <summary>Drags the slider of a graphics setting to a share of its track, at 1280x720.</summary>
    public static Player Slide(this Player player, string setting, float share)
    {
        const float TrackStart = 724;
        const float TrackLength = 148;
        return player.Do($"drag {setting}/Slider {TrackStart + share * TrackLength:0},360");
    }
}
