/*
 * Keeps the interest areas that the server has announced, by id, and sends the requests to add one
 * or attach an item to it. An added area takes two messages: the event stores it with its bounds,
 * and the response to the request then looks it up, makes it the main one and raises the
 * notification. The lookup needs the event to have been handled first.
 */
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

public partial class NetworkManager : IDebugDrawing
{
    public event Action<InterestArea>? onInterestAreaAddedEvent;

    public Dictionary<uint, InterestArea> interestAreas { get; } = [];

    /// <summary>The id of the area that was added last.</summary>
    public uint mainInterestArea { get; private set; }

    public void opAddInterestArea(Vector3 position) =>
        SendOperation(OperationCodes.AddInterestArea, new() { [ParameterCodes.Position] = position });

    public void opAttachInterestAreaItem(uint interestAreaId, string itemId) => SendOperation(
        OperationCodes.AttatchInterestAreaItem,
        new() { [ParameterCodes.InstanceId] = itemId, [ParameterCodes.InterestAreaId] = interestAreaId });

    public virtual void DrawDebug(DebugLines lines)
    {
        foreach (var area in interestAreas.Values)
        {
            lines.Space = Matrix4x4.CreateTranslation(area.Position);
            lines.Color = Color.Red;
            lines.Box(area.innerBounds);
            lines.Color = Color.Blue;
            lines.Box(area.outerBounds);
        }
    }

    protected virtual void OnInterestAreaAdded(InterestArea area)
    {
    }

    /// <summary>
    /// Null for an id that is not stored, so attach and detach events for an unknown area change
    /// nothing.
    /// </summary>
    private InterestArea? AreaOf(ParameterMap parameters) =>
        interestAreas.GetValueOrDefault(parameters.Get<uint>(ParameterCodes.InterestAreaId));

    private void AddInterestArea(ParameterMap parameters)
    {
        var area = new InterestArea(this, parameters.Get<uint>(ParameterCodes.InterestAreaId))
        {
            Position = parameters.Get<Vector3>(ParameterCodes.Position),
            innerBounds = parameters.Get<Bounds>(ParameterCodes.InterestAreaInnerBounds),
            outerBounds = parameters.Get<Bounds>(ParameterCodes.InterestAreaOuterBounds),
            attachedItemId = parameters.Get<string>(ParameterCodes.InstanceId),
        };
        // With a duplicate id the first area stays, so references to it remain current.
        interestAreas.TryAdd(area.interestAreaId, area);
    }

    private void HandleAreaResponse(OperationReply response)
    {
        if (response.Result != ReturnCode.Ok)
        {
            Log.Error($"Error trying to add interest area, error code: {response.Result}");
        }
        else if (AreaOf(response.Parameters) is { } area)
        {
            // Set before the hook and the event, so that both can already read the new main area.
            mainInterestArea = area.interestAreaId;
            OnInterestAreaAdded(area);
            onInterestAreaAddedEvent?.Invoke(area);
        }
    }
}
