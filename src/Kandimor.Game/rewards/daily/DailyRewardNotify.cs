using Vorlanix.Preferences;

/// <summary>Says, whenever it is enabled, whether a daily reward is due by this device's own record of the last one.</summary>
public sealed class DailyRewardNotify : Component
{
    public const string DailyRewardLastCollectedKey = "daily_reward_last_collected";
    public const int WaitSeconds = 20 * 3600;

    private static readonly List<DailyRewardNotify> _instances = [];

    internal WiredEvent<bool> _onRewardAvailable = new();

    /// <summary>Records a collection made now, and clears every indicator.</summary>
    public static void RewardCollected()
    {
        IPreferenceManager.Singleton?.Set(DailyRewardLastCollectedKey, DateTime.UtcNow.ToOADate());
        foreach (var indicator in _instances.ToArray())
            indicator._onRewardAvailable.Invoke(false);
    }

    protected override void OnEnable()
    {
        _instances.Add(this);
        var lastCollected = DateTime.FromOADate(IPreferenceManager.Singleton?.Get(DailyRewardLastCollectedKey, 0d) ?? 0);
        var left = lastCollected.AddSeconds(WaitSeconds) - DateTime.UtcNow;
        var isAvailable = left <= TimeSpan.Zero;
        _onRewardAvailable.Invoke(isAvailable);
        if (!isAvailable)
            Log.Info($"Next reward available in: {left.Hours} hours, {left.Minutes} minutes, {left.Seconds} seconds.");
    }

    protected override void OnDisable() => _instances.Remove(this);
}
