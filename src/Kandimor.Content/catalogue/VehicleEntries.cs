using Kandimor.Content.Templates.Vehicles;
using Kandimor.Shared.Catalogue;
using Vorlanix.Kandimor.Vehicles;
using static Vorlanix.Kandimor.Vehicles.VehicleSettings;

namespace Kandimor.Content.Catalogue;

/// <summary>Makes the client's entry of each vehicle in the shared catalogue.</summary>
static class VehicleEntries
{
    public static void Register()
    {
        foreach (var listing in VehicleCatalogue.All)
            AssetLibrary.Register(ResourceFolder + listing.Id, () => Build(listing));
    }

    private static VehicleSettings Build(VehicleListing listing)
    {
        var style = VehicleStyle.Of(listing.Id);
        return new VehicleSettings
        {
            AssetName = listing.Id,
            _id = listing.Id,
            _category = style.Category,
            _loadType = style.Carries,
            _vehicleType = style.Type,
            Icon = style.Sheet["shell"],
        };
    }
}
