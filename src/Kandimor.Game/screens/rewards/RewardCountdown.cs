namespace Game.UI;

/// <summary>The time until a reward, as its screens write it.</summary>
public static class RewardCountdown
{
    /// <summary>Whole hours and minutes: 3725 seconds are "01:02".</summary>
    public static string Format(int seconds) =>
        $"{seconds / TimeSpan.SecondsPerHour:00}:{seconds % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute:00}";
}
