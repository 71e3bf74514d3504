/*
 * Reports its progress, then indexes the fetched catalogue and lets CatalogueImport fill in the
 * vehicles from that index.
 */
using Game.Managers;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication.Tasks.Vehicles;

/// <summary>Sets each vehicle's prices and stock parts.</summary>
public sealed class VehiclesSubTask : CatalogTask.SubTask
{
    public override void Execute(Authentication auth, IReadOnlyList<CatalogueEntry> catalog)
    {
        auth.UpdateStatus("Updating vehicles.");
        CatalogueImport.PriceVehicles(CatalogueImport.Index(catalog));
    }
}
