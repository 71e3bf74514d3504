/*
 * Shows the playlist as paged rows and redraws them when the track count or the current index
 * differs from the pair shown last, which is compared on every frame. Row buttons only act on the
 * playlist or the file store; the redraw follows from the changed state.
 */
namespace UI;

/// <summary>Lists the playlist's tracks. A row is a button with a "name", two icons and a "remove".</summary>
public sealed class PlaylistPanel : UIPanelBase
{
    internal MiddlewarePlaylistManager _playlist = null!;
    internal UIPagedContent _list = null!;

    private (int Count, int Current) _shown;

    private (int Count, int Current) State => (_playlist.Count, _playlist._currentIndex.Value);

    public override void ResetUI()
    {
        var scrolled = _list.content.Position;
        _list.UpdateOptions(_playlist.Count, FillRow);
        // With an equal count only the current track has moved, so the scroll position is kept
        // across the refill.
        if (State.Count == _shown.Count)
            _list.content.Position = scrolled;
        _shown = State;
    }

    public void AddFiles() => FilePickerManager.Instance?.PickeFiles();

    protected override void OnFrame()
    {
        if (State != _shown)
            ResetUI();
    }

    private void FillRow(SceneObject row, int index)
    {
        var isFile = _playlist.PathOf(index) is not null;
        row.Child("name")!.Get<Label>().Text = _playlist.TitleOf(index);
        row.Child("internal_icon")!.Active = !isFile;
        row.Child("file_icon")!.Active = row.Child("remove")!.Active = isFile;
        row.Get<Button>().IsChosen = index == State.Current;
        Rows.Listen(row, () => _playlist.PlayTrack(index));
        Rows.Listen(row.Child("remove")!, () => Remove(index));
    }

    private void Remove(int index)
    {
        // Deleting the file can fail, so only a smaller count lets the playlist adjust its index.
        var before = _playlist.Count;
        FilePickerManager.Instance?.RemovePath(_playlist.PathOf(index)!);
        if (_playlist.Count < before)
            _playlist.OnTrackRemoved(index);
    }
}
