/*
 * Turns slot requests into operations for the room server and completes them when the reply
 * arrives. RequestParkingSlot leaves a pending task in _request; OnOperationResponse passes the
 * matching reply to EndRequest, which ends the task with a position or null. The used slots are
 * asked for on start, then replaced as a whole by a status reply or a ParkingSpacesModified event.
 */
using Game.Managers;
using Game.Scenes;
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>Gets the player's slot from the room server, which also says which slots are taken.</summary>
public sealed class NetworkParkingManager : ParkingManager
{
    internal WiredEvent _onParkingSlotReleased = new();

    /// <summary>
    /// Is non-null while a request awaits its reply, which also makes it the guard against a second
    /// one.
    /// </summary>
    private TaskCompletionSource<Vector3?>? _request;

    public NetworkManager? NetMngr => NetworkManager.Singleton;

    public override bool IsValid => NetMngr is not null;

    /// <summary>
    /// The task yields null when the request is declined here, refused by the server, answered with
    /// a slot that cannot be found, or cut short by destruction. The first case returns a completed
    /// task and sends nothing.
    /// </summary>
    public override Task<Vector3?> RequestParkingSlot(Vector3 position)
    {
        if (_request is not null)
            return Decline("Already requesting a parking slot.");
        if (CurrentParkingSlot is not null)
            return Decline($"Already have a parking slot assigned: {CurrentParkingId}");

        Log.Info($"Request a parking slot closest to position: {position}");
        opRequestParkingSlot(position);
        _request = new TaskCompletionSource<Vector3?>();
        return _request.Task;
    }

    public override void ReleaseParkingSlot()
    {
        Log.Info($"Releasing parking slot: {CurrentParkingId}");
        opReleaseParkingSlot();
        _onParkingSlotReleased.Invoke();
    }

    public void opRequestParkingSpaceStatus() => NetMngr?.SendOperation(OperationCodes.RequestParkingSpacesStatus);

    public void opRequestParkingSlot(Vector3 position) => NetMngr?.SendOperation(
        OperationCodes.RequestParkingSlot,
        new() { [ParameterCodes.InstanceId] = BackendManager.PlayerId, [ParameterCodes.Position] = position });

    public void opReleaseParkingSlot() => NetMngr?.SendOperation(OperationCodes.ReleaseParkingSlot);

    public void OnOperationResponse(OperationReply response)
    {
        if (response.Code == OperationCodes.RequestParkingSpacesStatus)
            ReadUsedSlots(response.Parameters);
        else if (response.Code == OperationCodes.RequestParkingSlot)
            EndRequest(response);
    }

    public void OnEventHandler(RoomEvent roomEvent)
    {
        if (roomEvent.Code == EventCodes.ParkingSpacesModified)
            ReadUsedSlots(roomEvent.Parameters);
    }

    protected override void OnStart()
    {
        NetMngr?.OnOperationResponseEvent += OnOperationResponse;
        NetMngr?.OnEventEvent += OnEventHandler;
        // Asked only after both handlers are attached, so that the reply finds a listener.
        opRequestParkingSpaceStatus();
    }

    protected override void OnDestroy()
    {
        NetMngr?.OnOperationResponseEvent -= OnOperationResponse;
        NetMngr?.OnEventEvent -= OnEventHandler;
        // Ends a request that is still pending, since its reply can no longer reach this component
        // and the caller would wait forever.
        _request?.SetResult(null);
    }

    private static Task<Vector3?> Decline(string reason)
    {
        Log.Warning(reason);
        return Task.FromResult<Vector3?>(null);
    }

    /// <summary>
    /// Refills the existing list instead of adding to it, so the server's list must be complete; a
    /// missing parameter leaves it empty.
    /// </summary>
    private void ReadUsedSlots(ParameterMap parameters)
    {
        UsedParkingSlots.Clear();
        UsedParkingSlots.AddRange(parameters.Get<uint[]>(ParameterCodes.ParkingSpaces) ?? []);
    }

    /// <summary>
    /// Clears _request before completing the task, because a continuation can run inside SetResult
    /// and a retry from there would otherwise be declined. TakeSlot comes before SetResult so that
    /// the caller already sees the assigned slot.
    /// </summary>
    private void EndRequest(OperationReply response)
    {
        (var request, _request) = (_request, null);
        var position = TakeSlot(response);
        request?.SetResult(position);
    }

    private Vector3? TakeSlot(OperationReply response)
    {
        if (response.Result != ReturnCode.Ok)
        {
            Log.Info("Error requesting parking slot.");
            return null;
        }

        _currentParkingId = response.Parameters.Get<uint>(ParameterCodes.ParkingSlotIndex);
        _currentParkingSlot = ParkingSlotsReadOnly.GetValueOrDefault(_currentParkingId);
        Log.Info($"Parking slot assigned: {_currentParkingId}");
        // Without a slot for the id there is no position to report, so the assigned event is not
        // raised.
        if (_currentParkingSlot is not { Position: var position })
            return null;

        _onParkingSlotAssigned.Invoke(position);
        return position;
    }
}
