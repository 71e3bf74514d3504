using Kandimor.NetworkV2.Common;
using Kandimor.Server.Backend;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Server.Rooms;

/// <summary>
/// What the backend does for each call that rooms make on an account, inside one of its transactions: the same for the
/// rooms in its own process and for those of a room server, whose calls come over HTTP.
/// </summary>
internal static class RoomAccountWork
{
    /// <inheritdoc cref="IRoomAccounts.SignIn"/>
    public static Identity SignIn(Call call, string roomTicket, long keyId)
    {
        try
        {
            return Identity.Of(RoomTickets.Redeem(call, roomTicket, keyId));
        }
        catch (Rejection rejection)
        {
            var isBanned = rejection.Error.Code == BackendErrorCode.AccountBanned;
            throw new Denial(isBanned ? ReturnCode.AccountBlocked : ReturnCode.NotAuthenticated);
        }
    }

    public static Identity Refresh(Call call, string playerId) => Identity.Of(new Player(call, playerId));

    /// <inheritdoc cref="IRoomAccounts.Character"/>
    public static string Character(Call call, string playerId, string characterId)
    {
        var player = new Player(call, playerId);
        var character = CharacterCatalogue.All.FirstOrDefault(listing =>
            listing.Id == characterId && (listing.IsFree || player.Items.FirstOf(listing.Id) is not null));
        return (character ?? CharacterCatalogue.All[0]).Id;
    }

    /// <inheritdoc cref="IRoomAccounts.Vehicle"/>
    public static VehicleLooks? Vehicle(Call call, string playerId, string instanceId)
    {
        var player = new Player(call, playerId);
        if (player.Items.Find(instanceId) is not { IsVehicle: true } vehicle)
            return null;

        var parts = Protocol.Write(Garage.PartsOn(player, vehicle).Select(part => part.ItemId));
        var record = player.ReadOnlyData.Get(InventoryKeys.Customization(instanceId));
        return new VehicleLooks(vehicle.ItemId, TypeOf(vehicle), parts, Compact(record, vehicle.ItemId));
    }

    /// <inheritdoc cref="IRoomAccounts.RaceFinished"/>
    public static Done RaceFinished(Call call, string playerId, string statistic, int score)
    {
        Leaderboards.Report(call, playerId, statistic, score);
        Missions.Count(call, new Player(call, playerId), Deed.FinishRace);
        return new Done();
    }

    /// <inheritdoc cref="IRoomAccounts.RaceWon"/>
    public static Done RaceWon(Call call, string playerId)
    {
        Missions.Count(call, new Player(call, playerId), Deed.WinRace);
        return new Done();
    }

    /// <summary>
    /// A record stored before records were stored compact is relayed in the form that is stored now; one that no game could
    /// load is relayed as none, which viewers show as the vehicle's own look.
    /// </summary>
    private static string? Compact(string? record, string itemId) =>
        record is { Length: > 0 } && VehicleCatalogue.Find(itemId) is { } listing
            ? LooksRecord.Read(record, listing)?.Record
            : record;

    private static VehicleTypes TypeOf(OwnedItem vehicle) => vehicle.ItemClass switch
    {
        VehicleClasses.Motos => VehicleTypes.Motorcycle,
        VehicleClasses.Trailers => VehicleTypes.Trailer,
        VehicleClasses.Trucks => VehicleTypes.Truck,
        _ => VehicleTypes.Car,
    };
}
