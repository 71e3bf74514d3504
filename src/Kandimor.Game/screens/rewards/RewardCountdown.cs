namespace Game.UI;

/// <summary>The time until a reward, as its screens write it.</summary>
public static class RewardCountdown
{
    /// <summary>Whole hours and minutes: 3725 seconds are "01:02".</summary>
    public static string Format(int seconds) =>
        $"{seconds / TimeSpan.SecondsPerHour:00}:{seconds % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute:00}";

    /// <summary>A mission's reset line, "Resets in: 01:02", with the time in the colour that every mission row gives it.</summary>
    public static string Resets(string prefix, int seconds) => $"{prefix}: <color=#2e6e9a>{Format(seconds)}";
}
