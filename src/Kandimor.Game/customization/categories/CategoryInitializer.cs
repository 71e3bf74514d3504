using Vorlanix.Categories.UI;

namespace Vorlanix.Categories;

/// <summary>Connects the scene's category manager to a presenter, and opens the first path.</summary>
public sealed class CategoryInitializer : Component
{
    internal CategoryBuilder _category = new();
    internal Presenter _presenter = null!;

    protected override void OnStart() => StartRoutine(Open());

    private IEnumerator<Wait> Open()
    {
        var manager = SceneDirector.Find<CategoryManager>()!;
        manager.OnObjectsSelected.AddListener(_presenter.PresentObjects);
        yield return Wait.NextFrame;
        manager.SelectCategory(_category.Category);
    }
}
