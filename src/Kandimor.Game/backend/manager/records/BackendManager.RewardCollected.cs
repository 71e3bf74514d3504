namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>The diamonds after a reward, and how many it gave.</summary>
    public sealed record RewardCollected(int balance, int balanceChange);
}
