namespace Vorlanix.Categories;

/// <summary>An entry that is offered while its path is the selected one.</summary>
public interface ICategory
{
    string? Category { get; }

    void Select();
}
