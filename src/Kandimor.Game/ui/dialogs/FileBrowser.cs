/*
 * Lists the folders and matching files of one folder at a time and collects the files the user
 * marks. Pick stores the extension and callback and opens a starting folder; Open reads the
 * listing and ResetUI redraws from it. Clicking a folder row opens it, while clicking a file row
 * toggles it in the chosen list, which Confirm hands to the callback one by one.
 */
using Game.UI;

namespace UI;

/// <summary>
/// Picks files of one kind inside the game's window. A row is a button with a "name", a "folder_icon" and a "file_icon".
/// </summary>
public sealed class FileBrowser : UIPanelBase
{
    /// <summary>
    /// The framework's defaults for the rest also skip system and inaccessible entries and stay out
    /// of subfolders.
    /// </summary>
    private static readonly EnumerationOptions Listing = new() { MatchCasing = MatchCasing.CaseInsensitive };

    /// <summary>
    /// Static, so that the next pick starts where the last one was, even in another browser.
    /// </summary>
    private static string? _lastFolder;

    internal TextField _address = null!;
    internal UIPagedContent _list = null!;
    internal SceneObject _emptyNotice = null!;
    internal Button _confirm = null!;

    /// <summary>
    /// Full paths in the order of choosing. Opening another folder leaves them alone, so one pick
    /// can span several folders.
    /// </summary>
    private readonly List<string> _chosen = [];
    private string[] _folders = [];
    private string[] _files = [];
    private string _folder = "";
    private string _extension = "";
    private Action<string>? _onPicked;

    /// <summary>By name, without hidden files, and whatever the case of the extension.</summary>
    public static string[] FilesIn(string folder, string extension) =>
        Sorted(Directory.GetFiles(folder, $"*.{extension}", Listing));

    /// <summary>Calls back once for each file, in the order in which they were chosen, and never when cancelled.</summary>
    public void Pick(string extension, Action<string> onPicked)
    {
        (_extension, _onPicked) = (extension, onPicked);
        // The first folder that exists wins. Directory.Exists is false for null, so the first pick
        // passes over _lastFolder.
        string?[] starts =
        [
            _lastFolder,
            Environment.GetFolderPath(Environment.SpecialFolder.MyMusic),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        ];
        Open(Array.Find(starts, Directory.Exists) ?? DataFolder.Path);
    }

    public void Open(string folder)
    {
        try
        {
            // Without the trim, GoUp from a path ending in a separator would only strip that
            // separator. A root keeps its own.
            var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
            (_folders, _files) = (Sorted(Directory.GetDirectories(path, "*", Listing)), FilesIn(path, _extension));
            _lastFolder = _folder = path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Toaster.Show("folder_not_found");
        }

        ResetUI();
    }

    /// <summary>
    /// A root has no parent, so it is just opened again.
    /// </summary>
    public void GoUp() => Open(Path.GetDirectoryName(_folder) ?? _folder);

    public void Confirm()
    {
        // The callback must not change the chosen list, since ForEach throws when its list is
        // modified. The panel closes only after the last call.
        _chosen.ForEach(path => _onPicked?.Invoke(path));
        Close();
    }

    public override void ResetUI()
    {
        _address.SetSilently(_folder);
        _list.UpdateOptions(_folders.Length + _files.Length, FillRow);
        _emptyNotice.Active = _list.itemsCount == 0;
        _confirm.Interactable = _chosen.Count > 0;
    }

    private static string[] Sorted(string[] paths) => [.. paths.Order(StringComparer.OrdinalIgnoreCase)];

    private void FillRow(SceneObject row, int index)
    {
        var isFolder = index < _folders.Length;
        // Folders come first: with 3 folders and 5 files, row 4 is the second file.
        var path = isFolder ? _folders[index] : _files[index - _folders.Length];
        row.Child("name")!.Get<Label>().Text = Path.GetFileName(path);
        (row.Child("folder_icon")!.Active, row.Child("file_icon")!.Active) = (isFolder, !isFolder);
        row.Get<Button>().IsChosen = _chosen.Contains(path);
        Rows.Listen(row, isFolder ? () => Open(path) : () => Choose(row.Get<Button>(), path));
    }

    private void Choose(Button row, string path)
    {
        // Remove tells whether the file was chosen, so one call both unmarks it and decides the
        // new state. A file chosen again goes to the end of the order.
        row.IsChosen = !_chosen.Remove(path);
        if (row.IsChosen)
            _chosen.Add(path);
        _confirm.Interactable = _chosen.Count > 0;
    }
}
