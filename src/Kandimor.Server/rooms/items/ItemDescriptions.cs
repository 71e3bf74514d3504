using Kandimor.NetworkV2.Common;
using Kandimor.Server.Backend;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Server.Rooms;

/// <summary>Describes an item from its owner's account, so that nobody shows what they do not have.</summary>
internal static class ItemDescriptions
{
    private const int LongestColorRecord = 4096;

    /// <summary>Colours and helmet are a free choice. An avatar that is not the player's becomes the first one.</summary>
    public static ParameterMap Avatar(Player player, string characterId, object?[]? looks)
    {
        Denial.UnlessValid(
            looks is null or [null or string { Length: <= LongestColorRecord }, int and >= 0], ParameterCodes.InstanceParameters);
        var character = CharacterCatalogue.All.FirstOrDefault(listing =>
            listing.Id == characterId && (listing.IsFree || player.Items.FirstOf(listing.Id) is not null));
        return new ParameterMap
        {
            [ParameterCodes.ItemId] = (character ?? CharacterCatalogue.All[0]).Id,
            [ParameterCodes.InstanceParameters] = looks ?? [null, 0],
        };
    }

    public static ParameterMap Vehicle(Player player, string instanceId)
    {
        if (player.Items.Find(instanceId) is not { IsVehicle: true } vehicle)
            throw new Denial(ReturnCode.ItemAccessDenied, "The player has no such vehicle.");

        var parts = Protocol.Write(Garage.PartsOn(player, vehicle).Select(part => part.ItemId));
        var record = player.ReadOnlyData.Get(InventoryKeys.Customization(instanceId));
        return new ParameterMap
        {
            [ParameterCodes.ItemId] = vehicle.ItemId,
            [ParameterCodes.VehicleType] = (byte)TypeOf(vehicle),
            [ParameterCodes.InstanceParameters] = new object?[] { parts, record },
        };
    }

    private static VehicleTypes TypeOf(OwnedItem vehicle) => vehicle.ItemClass switch
    {
        VehicleClasses.Motos => VehicleTypes.Motorcycle,
        VehicleClasses.Trailers => VehicleTypes.Trailer,
        VehicleClasses.Trucks => VehicleTypes.Truck,
        _ => VehicleTypes.Car,
    };
}
