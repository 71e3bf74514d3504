namespace UI;

/// <summary>Opens a new profile panel for a player.</summary>
public sealed class LoadPlayerProfile : Component
{
    internal Template _profilePrefab = null!;

    public void Load(string playerId) => _profilePrefab.Instantiate().FindBelow<UIUserProfile>()!.LoadProfile(playerId);
}
