using System.Net;

namespace Kandimor.Server.Rooms;

/// <summary>The connections that have not authenticated yet, oldest first, and how many of them come from each address.</summary>
internal sealed class Arrivals
{
    private readonly LinkedList<Client> _order = [];
    private readonly Dictionary<Client, LinkedListNode<Client>> _places = [];
    private readonly Dictionary<IPAddress, int> _fromOrigin = [];

    public int Count => _order.Count;

    public Client? Oldest => _order.First?.Value;

    public int From(IPAddress origin) => _fromOrigin.GetValueOrDefault(origin);

    public void Add(Client client)
    {
        _places.Add(client, _order.AddLast(client));
        _fromOrigin[client.Origin] = From(client.Origin) + 1;
    }

    /// <summary>Does nothing to a client that is not among them.</summary>
    public void Remove(Client client)
    {
        if (!_places.Remove(client, out var place))
            return;

        _order.Remove(place);
        if (From(client.Origin) > 1)
            _fromOrigin[client.Origin]--;
        else
            _fromOrigin.Remove(client.Origin);
    }
}
