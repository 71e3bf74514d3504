using Game.Managers;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication.Tasks.Inventory;

/// <summary>Sets what each part costs to buy, to fit and to take off.</summary>
public sealed class InventorySubTask : CatalogTask.SubTask
{
    public override void Execute(Authentication auth, IReadOnlyList<CatalogueEntry> catalog)
    {
        auth.UpdateStatus("Updating inventory items.");
        CatalogueImport.PriceItems(CatalogueImport.Index(catalog));
    }
}
