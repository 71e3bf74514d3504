namespace Vorlanix.Categories;

/// <summary>An entry that leads to another path.</summary>
public class CategorySelector : CategoryBase
{
    internal CategoryBuilder? _target;

    public override string Category => base.Category ?? "";
    public string Target => _target?.Category ?? "";

    public override void Select() => Open(Target);
}
