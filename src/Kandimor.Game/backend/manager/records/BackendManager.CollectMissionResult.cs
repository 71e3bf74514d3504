namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>The diamonds after a mission's reward, and how many it gave.</summary>
    public sealed record CollectMissionResult(int balance, int reward);
}
