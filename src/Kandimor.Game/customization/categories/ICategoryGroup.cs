namespace Vorlanix.Categories;

/// <summary>Gives its path to the categories on and below its object.</summary>
public interface ICategoryGroup
{
    string Category { get; }
}
