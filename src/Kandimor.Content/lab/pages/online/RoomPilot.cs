/*
 * Signs a guest in, takes the first server on the list and enters a room of the requested type, in
 * one routine that Join starts. The steps run strictly in turn, because each needs what the one
 * before it brings: a vehicle to own, then a server address, then a character in the room service.
 * Meanwhile the frame callback turns off the driven vehicle's own input component and decides
 * which of the two on-screen objects shows.
 */
using Kandimor.Content.Scenes;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using Kandimor.Services.Web;
using Vorlanix.Kandimor.Vehicles;
using ChosenServer = NetworkV2.Client.Settings;

namespace Kandimor.Content.Lab;

/// <summary>Takes a guest into a room of the first server without any menu, and stays until the connection ends.</summary>
internal sealed class RoomPilot : Component
{
    /// <summary>Shown on the Freeway, in place of the vehicle's own inputs.</summary>
    internal SceneObject _controls = null!;

    /// <summary>Shown in the other rooms with vehicles.</summary>
    internal SceneObject _door = null!;

    public void Join(RoomTypes type)
    {
        // Fly begins by making the object persistent, so a later call to Join finds it in the
        // persistent scene and starts no second routine.
        if (Object.Scene != SceneDirector.Persistent)
            StartRoutine(Fly(type));
    }

    protected override void OnFrame()
    {
        var driven = OpenWorldManager.instance is null ? null : NetworkManager.GetActiveVehicle();
        driven?.Target.Find<VehicleInputs>()?.Enabled = false;
        _controls.Active = driven is not null;
        // A main vehicle that is not being driven shows this object; with no vehicle at all, both
        // stay hidden.
        _door.Active = driven is null && NetworkManager.Singleton?.MainVehicle is not null;
    }

    private static IEnumerator<Wait> ChooseServer()
    {
        var request = ServersPanel.MakeGetRequest(
            "AvailableServers", new Dictionary<string, string> { ["server_version"] = RoomProtocol.Version });
        yield return Wait.Until(() => request.IsCompleted);

        var server = WebApi.ReadList<ServersPanel.ServerInfo>(WebApi.BodyOf(request.Result))[0];
        (ChosenServer.ipAddress, ChosenServer.port) = (server.server_ip, server.server_port);
    }

    private IEnumerator<Wait> Fly(RoomTypes type)
    {
        Object.MakePersistent();
        BackendObjects.Authenticator.LoginAsGuest();
        // The login call gives nothing to wait on here, so the first owned vehicle is the sign
        // that it has gone through.
        yield return Wait.Until(static () => Variables.OwnedVehicles.Count > 0);
        yield return Wait.For(ChooseServer());

        NetworkObjects.Manager(out var manager).Spawn();
        // Subscribed before the wait below, so a connection lost while waiting for the character
        // also ends this object.
        manager.onDisconnectedEvent += Object.Destroy;
        // A trailer cannot be driven by itself, so the first vehicle of another type is chosen;
        // the slot gets null if there is none.
        manager.selectedVehicles[0] = Variables.OwnedVehicles
            .FirstOrDefault(vehicle => vehicle.Settings.VehicleType != VehicleSettings.VehicleTypes.Trailer)?.InstanceId;
        yield return Wait.Until(() => manager.myCharacter is not null);

        manager.opEnterRoom(type, null, null);
    }
}
