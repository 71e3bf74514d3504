/// <summary>Keeps together what belongs to one daily rewards panel; it does nothing itself.</summary>
public sealed class DailyRewardsAtom : Component
{
    internal SharedList<int> _rewards = new();
    internal Reference<int> _collectedRewards = 0;
    internal Reference<int> _remainingTime = 0;
    internal WiredEvent _metadataSuccess = new();
    internal WiredEvent _metadataError = new();
    internal WiredEvent _collectSuccess = new();
    internal WiredEvent _collectError = new();
    internal DailyRewardsUI _ui = null!;
}
