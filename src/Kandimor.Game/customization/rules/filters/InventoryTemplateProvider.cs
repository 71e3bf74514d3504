using Vorlanix.Inventory;

namespace Vorlanix.Customization.Inventory;

/// <summary>Provides the template of the first of an object's items that is listed here and has one.</summary>
public sealed class InventoryTemplateProvider : PrefabProvider<Template>
{
    internal ItemCollection _items = new();

    public override Template? GetPrefab(SceneObject target) => target.TryGetInventory(out var inventory)
        ? inventory.Instances.Values.Where(_items.Contains).Select(item => item.GetExtraInfo<Template>())
            .FirstOrDefault(template => template is not null)
        : null;
}
