namespace Kandimor.NetworkV2.Client;

/// <summary>The client's copy of a region in which the server shows it the other players' items.</summary>
public sealed class InterestArea(NetworkManager client, uint interestAreaId)
{
    public NetworkManager client { get; } = client;

    public uint interestAreaId { get; } = interestAreaId;

    /// <summary>Around the position; items in here are built in full.</summary>
    public Bounds innerBounds { get; init; }

    /// <summary>Around the position; items in here stand as placeholders.</summary>
    public Bounds outerBounds { get; init; }

    public string? attachedItemId { get; set; }

    /// <summary>Follows the attached item while the client knows it.</summary>
    public Vector3 Position
    {
        get => attachedItemId is not null && client.NetworkItems.TryGetValue(attachedItemId, out var item)
            ? item.InterestAreaPosition
            : field;
        set;
    }
}
