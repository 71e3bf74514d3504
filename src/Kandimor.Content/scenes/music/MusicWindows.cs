/*
 * Describes the two windows as templates, whose content is built by a factory when a window is
 * made. Each factory creates a component and its list first, then fills the component's fields
 * while laying out the window, and the buttons call the component. The playlist window asks for
 * files through its panel's AddFiles, and MusicObjects hands the picker's template to the
 * FilePickerManager.
 */
using UI;
using static Kandimor.Content.Scenes.MusicWidgets;

namespace Kandimor.Content.Scenes;

/// <summary>The playlist's window, and the file picker that it opens.</summary>
internal static class MusicWindows
{
    private const float Width = 560;

    /// <summary>
    /// One shared template is enough, since the browser depends on no particular playlist.
    /// </summary>
    public static Template FilePicker { get; } = new(() =>
    {
        var browser = new FileBrowser { _list = new UIPagedContent() };
        // The pattern for folders and files alike, so it carries both icons under their own names.
        var row = ListRow([RowIcon("folder_icon", Icons.Folder, Theme.Amber), RowIcon("file_icon", Icons.Music, Theme.Cyan)]);
        // Stored in the browser and later laid over the list as its child, so it takes no room
        // among the rows.
        var notice = Ui.Text("folder_empty", TextStyle.Note).Pin(Alignment.Center).As(out browser._emptyNotice);
        // It is 640 wide, 80 more than the playlist window, and one step above the dialog order so
        // that it can open over that window.
        return Ui.Window(browser, "music_add", Width + 80,
            Ui.Row(
                Ui.IconButton(Icons.Up, "folder_up").OnClick(browser, static b => b.GoUp()),
                Ui.Field("folder").FillWidth().Out(out browser._address).OnSubmit(browser, static (b, path) => b.Open(path))),
            List(browser._list, row, height: 380).WithChildren(notice),
            Ui.Answers(Ui.Button("music_add_chosen", ButtonStyle.Primary).Out(out browser._confirm)
                .OnClick(browser, static b => b.Confirm())))
            .OnTop(Theme.DialogOrder + 1);
    });

    /// <summary>
    /// A method, unlike FilePicker, because the window works on the playlist it is given. Each call
    /// returns a new template that holds on to that playlist.
    /// </summary>
    public static Template Playlist(MiddlewarePlaylistManager playlist) => new(() =>
    {
        var panel = new PlaylistPanel { _playlist = playlist, _list = new UIPagedContent() };
        // The names of the icons, of the label and of "remove" are how the parts of a copied row
        // can be found, so renaming one here affects the code that fills the list.
        var row = ListRow(
            [RowIcon("internal_icon", Icons.Music, Theme.Amber), RowIcon("file_icon", Icons.Music, Theme.Cyan)],
            Ui.IconButton(Icons.Trash, "music_remove", ButtonStyle.Quiet).Named("remove"));
        // The toggle and the sliders are bound to shared variables and act at once, which is why
        // this window has no confirm button.
        return Ui.Window(panel, "playlist", Width,
            Ui.Paragraph("playlist_about"),
            List(panel._list, row, height: 264),
            Ui.Column(
                Ui.Toggle("music_own_only").BoundTo(Variables.OwnMusicOnly),
                Ui.Setting("volume_music", Ui.Slider().BoundTo(Variables.MusicVolume)),
                Ui.Setting("volume_others", Ui.Slider().BoundTo(Variables.OthersVolume))).Spaced(4),
            Ui.Button("music_add", Icons.Plus).OnClick(panel, static p => p.AddFiles()));
    });

    /// <summary>
    /// The row is made clickable here, so callers pass it plain. The height is fixed, so the window
    /// does not grow with the number of entries.
    /// </summary>
    private static SceneObject List(UIPagedContent list, SceneObject row, float height) =>
        Ui.PagedList(list, row.Clickable(Skins.Card), Ui.Column().Spaced(4)).Tall(height);
}
