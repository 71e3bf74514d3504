/*
 * Copies chosen files into a folder below the game's data folder and mirrors that folder in a
 * shared list of paths. Picking runs through the browser's callback into AddPathToList, and the
 * list changes only after the copy or deletion on disk has succeeded. At creation the list is
 * rebuilt from the files found in the folder.
 */
using UI;

/// <summary>Keeps copies of the player's music files in the game's own folder, and a shared list of them.</summary>
public sealed class FilePickerManager : Component
{
    public const string MUSICS_FOLDER = "Musics";

    internal SharedList<string> _paths = null!;
    internal string _extension = "mp3";

    /// <summary>A window that holds a <see cref="FileBrowser"/>.</summary>
    internal Template _picker = null!;

    private SceneObject? _openPicker;

    public static FilePickerManager? Instance { get => field.OrNull(); private set; }

    private static string Folder => Path.Combine(DataFolder.Path, MUSICS_FOLDER);

    public void PickeFiles()
    {
        if (_openPicker.IsAlive())
            return;
        _openPicker = _picker.Instantiate();
        _openPicker.FindBelow<FileBrowser>()!.Pick(_extension, AddPathToList);
    }

    /// <summary>Replaces a copy of the same name.</summary>
    public void AddPathToList(string originalPath)
    {
        Log.Info($"Adding path: {originalPath}");
        var copy = CopyOf(originalPath);
        // A file picked from the folder itself already is its copy; copying it onto itself would
        // fail, so it is only listed.
        var isThere = Path.GetFullPath(originalPath) == copy;
        if (Directory.Exists(Folder) && (isThere || Try("Copy", () => File.Copy(originalPath, copy, overwrite: true))))
            List(copy);
    }

    /// <summary>
    /// Pass the path exactly as it is listed: the file is found by its name alone, but the entry by
    /// the whole string.
    /// </summary>
    public void RemovePath(string path)
    {
        Log.Info($"Removing path: {path}");
        var copy = CopyOf(path);
        if (File.Exists(copy) && Try("Delete", () => File.Delete(copy)))
            _paths.Remove(path);
    }

    protected override void OnCreate()
    {
        Instance = this;
        _paths.Clear();
        foreach (var path in FileBrowser.FilesIn(Directory.CreateDirectory(Folder).FullName, _extension))
            List(path);
    }

    /// <summary>
    /// Only the file name counts, so a/x.mp3 and b/x.mp3 share one copy.
    /// </summary>
    private static string CopyOf(string path) => Path.Combine(Folder, Path.GetFileName(path));

    private static bool Try(string operation, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{operation} failed: {failure.Message}");
            return false;
        }
    }

    private void List(string path)
    {
        // An overwritten copy keeps its path, which is then listed already.
        if (!_paths.Contains(path))
            _paths.Add(path);
    }
}
