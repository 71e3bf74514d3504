/*
 * Holds the selected path and raises two events for each selection, first with the path and then
 * with the matching entries, which are looked up afresh each time.
 */
namespace Vorlanix.Categories;

/// <summary>Selects a path, and announces the entries below it that have that path.</summary>
public sealed class CategoryManager : Component
{
    internal WiredEvent<string> _onCategorySelected = new();
    internal WiredEvent<object[]> _onObjectsSelected = new();

    public string Current { get; private set; } = "";
    public WiredEvent<string> OnCategorySelected => _onCategorySelected;
    public WiredEvent<object[]> OnObjectsSelected => _onObjectsSelected;

    public void SelectCategory(string path)
    {
        Current = path;
        // The match is exact, so the path of a parent group does not bring in its children.
        object[] entries = [.. FindAllBelow<ICategory>().Where(entry => entry.Category == path)];
        _onCategorySelected.Invoke(path);
        _onObjectsSelected.Invoke(entries);
    }
}
