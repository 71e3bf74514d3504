/*
 * Redraws its rows from the whole list each time the MatchesManager announces a change, and from
 * the manager's current list on a reset; without a manager it shows the empty note.
 */
using Kandimor.NetworkV2.Client;

namespace UI;

/// <summary>Lists the queued matches as pairs of names.</summary>
public sealed class UIMatchesPanel : UIPanelBase
{
    internal SceneObject content = null!;
    internal SceneObject itemTemplate = null!;

    /// <summary>Is shown in place of an empty list.</summary>
    internal SceneObject emptyNote = null!;

    public override void ResetUI() => UpdateUI();

    public void UpdateUI() => List(MatchesManager.Singleton?.matches ?? []);

    protected override void OnStart() => MatchesManager.Singleton?.OnMatchesModified += List;

    protected override void OnDestroy() => MatchesManager.Singleton?.OnMatchesModified -= List;

    private void List(MatchesManager.Match[] matches)
    {
        emptyNote.Active = matches.Length == 0;
        Rows.Fill(content, itemTemplate, matches.Length, (row, i) =>
        {
            // The row template needs a child with a Label for each racer's index: player_0 for the
            // first name and player_1 for the second.
            foreach (var (racer, nickname) in matches[i].Nicknames.Index())
                row.Child($"player_{racer}")!.Get<Label>().Text = NetworkManager.GetNickname(nickname);
        });
    }
}
