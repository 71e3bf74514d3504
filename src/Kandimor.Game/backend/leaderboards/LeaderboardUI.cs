/*
 * Rebuilds the whole list on each update: the old rows are destroyed, then one copy of the prefab
 * is made per entry, in the order given. An empty list therefore leaves no rows.
 */
namespace Vorlanix.Kandimor.Authentication.Leaderboards;

/// <summary>Lists the entries of a leaderboard.</summary>
public sealed class LeaderboardUI : Component
{
    internal Label _track = null!;
    internal SceneObject _content = null!;
    internal LeaderboardEntryUI _entryPrefab = null!;

    /// <summary>The local player's id.</summary>
    internal Reference<string> _backendId = new("");

    public void SetTrack(int track) => _track.Text = $"{track:000}m";

    public void UpdateEntries(IReadOnlyList<LeaderboardEntry> entries)
    {
        _content.DestroyChildren();
        foreach (var entry in entries)
        {
            var row = _entryPrefab.InstantiateCopy(_content);
            row.Index = entry.Position;
            row.DisplayName = entry.DisplayName;
            row.Value = entry.StatValue;
            row.IsOur = entry.BackendId == _backendId.Value;
            // Activated last, once the texts and the colour of this row are set.
            row.Object.Active = true;
        }
    }
}
