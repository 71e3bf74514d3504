/*
 * Builds one row per entry of the network manager's ignoredPlayers, each time it is enabled and
 * after each removal. A row's index is the entry's index in the ordered dictionary, whose key
 * identifies the player and whose value is the text shown.
 */
using Kandimor.NetworkV2.Client;

namespace UI;

/// <summary>Lists the ignored players, each with a button that takes them off the list.</summary>
public sealed class UIChatsSettings : Component
{
    internal SceneObject ignoredPlayersContent = null!;
    internal SceneObject ignoredPlayerEntryPrefab = null!;

    /// <summary>Is shown in place of an empty list.</summary>
    internal SceneObject nobodyNote = null!;

    /// <summary>
    /// Without a NetworkManager this is an empty dictionary, so the note appears and there are no
    /// rows.
    /// </summary>
    private static OrderedDictionary<string, string> Ignored => NetworkManager.Singleton?.ignoredPlayers ?? [];

    public void UnmutePlayer(int index)
    {
        Log.Info($"Ungnore: {index}");
        NetworkManager.Singleton?.UngnorePlayer(Ignored.GetAt(index).Key);
        // A removal shifts the later entries: after index 0 goes, the former index 1 is 0, so the
        // buttons must be bound again.
        Rebuild();
    }

    protected override void OnEnable() => Rebuild();

    private void Rebuild()
    {
        nobodyNote.Active = Ignored.Count == 0;
        Rows.Fill(ignoredPlayersContent, ignoredPlayerEntryPrefab, Ignored.Count, (row, index) =>
        {
            row.Child("text")!.Get<Label>().Text = Ignored.GetAt(index).Value;
            var clicked = row.Child("button")!.Get<Button>().Clicked;
            // A listener left on the button would act on its old index as well.
            clicked.RemoveAllListeners();
            clicked.AddListener(() => UnmutePlayer(index));
        });
    }
}
