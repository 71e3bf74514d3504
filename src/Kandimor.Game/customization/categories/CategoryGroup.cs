namespace Vorlanix.Categories;

/// <summary>Adds one part to the path of the group around it.</summary>
public sealed class CategoryGroup : CategoryBase, ICategoryGroup
{
    internal TagAsset _category = null!;

    public override string Category => $"{base.Category}/{_category.AssetName}";
}
