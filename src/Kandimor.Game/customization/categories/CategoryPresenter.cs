/*
 * Fills a list in steps: beginning empties it and hides the object, then each presented category
 * adds a button that calls its Select and shows the object again. Objects of other kinds are
 * passed over, so a presentation without categories leaves the list hidden.
 */
using Vorlanix.UI.Presenter;

namespace Vorlanix.Categories.UI;

/// <summary>Lists the presented categories as buttons, and hides itself while there are none.</summary>
public sealed class CategoryPresenter : Component, IPresenter
{
    internal UiRect _content = null!;
    internal Template _prefab = null!;

    public void BeginPresentation()
    {
        _content.Object.DestroyChildren();
        Object.Active = false;
    }

    public void PresentObject(object obj)
    {
        if (obj is not ICategory category)
            return;

        var entry = _prefab.Instantiate(_content.Object);
        entry.FindBelow<Button>()!.Clicked.AddListener(category.Select);
        entry.FindBelow<Label>()!.Text = category.Category ?? "";
        Object.Active = true;
    }

    public void EndPresentation()
    {
    }
}
