/*
 * Keeps the items that the server shows to this client, and sends the operations that add and
 * update them. A subscription builds an object from the prefab for its type, fills it from the
 * received state and registers it before the hook and the listeners hear of it. Updates go to the
 * item with the matching id. An unsubscription removes the entry, tells the hook and the
 * listeners, and destroys the object last.
 */
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

public partial class NetworkManager
{
    internal Template _vehiclePrefab = null!;
    internal Template _characterPrefab = null!;

    public event Action<NetworkItem>? onItemSubscrivedEvent;

    public event Action<NetworkItem>? onItemUnsubscribedEvent;

    /// <summary>By instance id, every item that the client is subscribed to, its own too.</summary>
    public Dictionary<string, NetworkItem> NetworkItems { get; } = [];

    public List<string> OwnedItemsIds { get; } = [];

    /// <summary>The instance ids of the owned vehicles that the player takes into a room; a slot may be empty.</summary>
    public string?[] selectedVehicles { get; set; } = new string?[RoomProtocol.MaxVehicles];

    /// <summary>Which of the <see cref="selectedVehicles"/> is the main one.</summary>
    public int mainVehicleIndex { get; set; }

    public void opAddItem(
        ItemTypes itemType,
        string instanceId,
        string itemId,
        Vector3 position,
        float? rotation = null,
        Vector2? scale = null,
        string? parentInstanceId = null,
        object?[]? instanceParameters = null,
        uint? attatchedInterestAreaId = null,
        ParameterMap? extraInfo = null)
    {
        // Enums travel as bytes; SubscribeItem reads the item type back the same way.
        var parameters = new ParameterMap
        {
            [ParameterCodes.ItemType] = (byte)itemType,
            [ParameterCodes.InstanceId] = instanceId,
            [ParameterCodes.ItemId] = itemId,
            [ParameterCodes.Position] = position,
        };
        // Optional values that are null get no entry in the map at all.
        parameters.AddUnlessNull(ParameterCodes.Rotation, rotation);
        parameters.AddUnlessNull(ParameterCodes.Scale, scale);
        parameters.AddUnlessNull(ParameterCodes.Parent, parentInstanceId);
        parameters.AddUnlessNull(ParameterCodes.InstanceParameters, instanceParameters);
        parameters.AddUnlessNull(ParameterCodes.AttatchedInterestAreaId, attatchedInterestAreaId);
        foreach (var (code, value) in extraInfo ?? [])
            parameters.AddUnlessNull(code, value);
        SendOperation(OperationCodes.AddItem, parameters);
    }

    /// <summary>Adds the id to the caller's map and sends it.</summary>
    public void opUpdateItem(string itemId, ParameterMap parameters, bool reliable)
    {
        // The map holds an id after this call, so a caller needs a new map for each update.
        parameters.Add(ParameterCodes.InstanceId, itemId);
        SendOperation(OperationCodes.UpdateItem, parameters, reliable);
    }

    public void opUpdateItemData(ItemTypes itemType, object?[] instanceParameters) => SendOperation(
        OperationCodes.UpdateItemData,
        new() { [ParameterCodes.ItemType] = (byte)itemType, [ParameterCodes.InstanceParameters] = instanceParameters });

    /// <summary>
    /// A null result makes SubscribeItem ignore the item. An override can supply objects for
    /// further types.
    /// </summary>
    protected virtual NetworkItem? GetNetworkItem(ItemTypes itemType) => itemType switch
    {
        ItemTypes.Character => _characterPrefab.Instantiate().Get<NetworkItem>(),
        ItemTypes.Vehicle => _vehiclePrefab.Instantiate().Get<NetworkItem>(),
        _ => null,
    };

    private static string IdOf(ParameterMap parameters) => parameters.Get<string>(ParameterCodes.InstanceId) ?? "";

    private void SubscribeItem(ParameterMap state)
    {
        var id = IdOf(state);
        // Checked before anything is built: a repeated id would otherwise leave a second object in
        // the scene, and the dictionary's Add would throw.
        if (NetworkItems.ContainsKey(id))
        {
            Log.Info($"Item already subscribed, instanceId: {id}");
            return;
        }

        if (GetNetworkItem((ItemTypes)state.Get<byte>(ParameterCodes.ItemType)) is not { } item)
            return;

        // Comes before the rest because ownership, the hook and the listeners read the item's
        // state; the name labels, for one, read its type and nickname.
        item.Initialize(this, state);
        NetworkItems.Add(id, item);
        if (item.isMine)
            OwnedItemsIds.Add(id);

        // The hook records the player's own character and vehicles, so listeners to the event that
        // follows find them up to date.
        OnItemSubscribed(item);
        onItemSubscrivedEvent?.Invoke(item);
        if (debugEnabled)
            Log.Info($"New item subscribed! InstanceId: {id}");
    }

    private void UnsubscribeItem(ParameterMap parameters)
    {
        var id = IdOf(parameters);
        // Taken out before Discard, so listeners to the unsubscription no longer find the item by
        // its id.
        if (!NetworkItems.Remove(id, out var item))
        {
            Log.Info($"Item not found, Item ID: {id}");
            return;
        }

        Discard(item);
        if (debugEnabled)
            Log.Info($"Item unsubscribed! itemId: {id}");
    }

    private void UpdateItem(ParameterMap update)
    {
        var id = IdOf(update);
        NetworkItems.GetValueOrDefault(id).OrNull()?.DeserializeData(update, mainValuesOnly: false);
        if (debugEnabled)
            Log.Info($"Item update event received! itemId: {id}");
    }

    /// <summary>
    /// Destruction comes last, so that the hook and the listeners can still read the item. The
    /// dictionary is left to the caller: UnsubscribeItem has already removed the entry, while
    /// OnEnteredRoom clears everything after its loop.
    /// </summary>
    private void Discard(NetworkItem item)
    {
        OnItemUnsubscribed(item);
        onItemUnsubscribedEvent?.Invoke(item);
        item.Object.Destroy();
    }
}
