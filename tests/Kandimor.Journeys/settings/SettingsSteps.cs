namespace Kandimor.Journeys;

internal static class SettingsSteps
{
    /// <summary>Drags the slider of a setting to its left end.</summary>
    public static Player TurnDown(this Player player, string setting) => player.Do($"drag {setting}/Slider 0,360");
}
