/*
 * Registers, under resource paths, the functions that make the shared base prefab and each
 * vehicle's settings. Register walks the shared catalogue, and Build combines a listing with the
 * style of the same id.
 */
using Kandimor.Content.Templates.Vehicles;
using Kandimor.Shared.Catalogue;
using Vorlanix.Kandimor.Vehicles;
using static Vorlanix.Kandimor.Vehicles.VehicleSettings;

namespace Kandimor.Content.Catalogue;

/// <summary>Makes the client's entry of each vehicle in the shared catalogue.</summary>
internal static class VehicleEntries
{
    public static void Register()
    {
        AssetLibrary.Register(PreviewStudio.BasePath, () => VehicleTemplates.Base);
        // Each function captures its own listing, and its path ends in the listing's id.
        foreach (var listing in VehicleCatalogue.All)
            AssetLibrary.Register(ResourceFolder + listing.Id, () => Build(listing));
    }

    private static VehicleSettings Build(VehicleListing listing)
    {
        var style = VehicleStyle.Of(listing.Id);
        // Cars get only a graphic and other vehicles a whole prefab, so exactly one of the two
        // fields is null.
        var isCar = style.Type == VehicleTypes.Car;
        return new VehicleSettings
        {
            AssetName = listing.Id,
            _id = listing.Id,
            _category = style.Category,
            _loadType = style.Carries,
            _vehicleType = style.Type,
            _graphic = isCar ? new Template(() => VehicleGraphic.Build(style)) : null,
            _prefab = isCar ? null : new Template(() => VehicleTemplates.Whole(style)),
            _dummyPrefab = new Template(() => VehiclePlaceholder.Build(style, listing)),
            Icon = style.Sheet["shell"],
        };
    }
}
