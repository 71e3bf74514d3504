namespace Vorlanix.Categories;

/// <summary>An entry at the path of the group around it. Outside any group it has no path and is never offered.</summary>
public class CategoryBase : Component, ICategory
{
    private ICategoryGroup? _group;

    public virtual string? Category => _group?.Category;

    public virtual void Select() => Open(Category ?? "");

    protected override void OnEnable()
    {
        _group = null;
        for (var around = Object; _group is null && around is not null; around = around.Parent)
            _group = around.FindAll<ICategoryGroup>().Find(group => group != this);
    }

    protected void Open(string path) => FindAbove<CategoryManager>()?.SelectCategory(path);
}
