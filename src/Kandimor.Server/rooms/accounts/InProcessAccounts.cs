using System.Collections.Concurrent;
using Kandimor.NetworkV2.Common;
using Kandimor.Server.Backend;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Server.Rooms;

/// <summary>
/// The accounts of the backend in this process, reached on a thread of their own: each call waits there for the database's
/// turn, behind whatever else waits for it, and the rooms' thread goes on meanwhile. The calls are served in the order asked.
/// </summary>
internal sealed class InProcessAccounts : IRoomAccounts, IDisposable
{
    /// <summary>
    /// The database serves one transaction at a time, so the rooms take one place in its queue, as the HTTP requests each
    /// do: more would only make the requests wait behind the rooms' calls, which wait here instead.
    /// </summary>
    private const int Workers = 1;

    private readonly BackendService _backend;
    private readonly BlockingCollection<Action> _calls = [];
    private readonly Thread[] _workers;

    public InProcessAccounts(BackendService backend)
    {
        _backend = backend;
        backend.TeamChanged = playerId => TeamChanged?.Invoke(playerId);
        _workers =
            [.. Enumerable.Range(0, Workers).Select(_ => new Thread(Work) { Name = "Room accounts", IsBackground = true })];
        foreach (var worker in _workers)
            worker.Start();
    }

    public event Action<string>? TeamChanged;

    public Task<Identity> SignIn(string roomTicket, string keyOwner) => Run(call =>
    {
        try
        {
            return Identity.Of(RoomTickets.Redeem(call, roomTicket, keyOwner));
        }
        catch (Rejection rejection)
        {
            var isBanned = rejection.Error.Code == BackendErrorCode.AccountBanned;
            throw new Denial(isBanned ? ReturnCode.AccountBlocked : ReturnCode.NotAuthenticated);
        }
    });

    public Task<Identity> Refresh(string playerId) => Run(call => Identity.Of(new Player(call, playerId)));

    public Task<string> Character(string playerId, string characterId) => Run(call =>
    {
        var player = new Player(call, playerId);
        var character = CharacterCatalogue.All.FirstOrDefault(listing =>
            listing.Id == characterId && (listing.IsFree || player.Items.FirstOf(listing.Id) is not null));
        return (character ?? CharacterCatalogue.All[0]).Id;
    });

    public Task<VehicleLooks?> Vehicle(string playerId, string instanceId) => Run(call =>
    {
        var player = new Player(call, playerId);
        if (player.Items.Find(instanceId) is not { IsVehicle: true } vehicle)
            return null;

        var parts = Protocol.Write(Garage.PartsOn(player, vehicle).Select(part => part.ItemId));
        var record = player.ReadOnlyData.Get(InventoryKeys.Customization(instanceId));
        return new VehicleLooks(vehicle.ItemId, TypeOf(vehicle), parts, record);
    });

    public Task RaceFinished(string playerId, string statistic, int score) => Run(call =>
    {
        Leaderboards.Report(call, playerId, statistic, score);
        Missions.Count(call, new Player(call, playerId), Deed.FinishRace);
        return new Done();
    });

    public Task RaceWon(string playerId) => Run(call =>
    {
        Missions.Count(call, new Player(call, playerId), Deed.WinRace);
        return new Done();
    });

    /// <summary>Lets the calls already asked for finish first.</summary>
    public void Dispose()
    {
        _calls.CompleteAdding();
        foreach (var worker in _workers)
            worker.Join();
        _calls.Dispose();
    }

    private static VehicleTypes TypeOf(OwnedItem vehicle) => vehicle.ItemClass switch
    {
        VehicleClasses.Motos => VehicleTypes.Motorcycle,
        VehicleClasses.Trailers => VehicleTypes.Trailer,
        VehicleClasses.Trucks => VehicleTypes.Truck,
        _ => VehicleTypes.Car,
    };

    private Task<T> Run<T>(Func<Call, T> work)
    {
        var answer = new TaskCompletionSource<T>();
        _calls.Add(() =>
        {
            try
            {
                answer.SetResult(_backend.Run(null, work));
            }
            catch (Exception fault)
            {
                answer.SetException(fault);
            }
        });
        return answer.Task;
    }

    private void Work()
    {
        foreach (var call in _calls.GetConsumingEnumerable())
            call();
    }
}
