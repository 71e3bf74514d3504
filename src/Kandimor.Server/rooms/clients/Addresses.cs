using System.Net;
using System.Net.Sockets;

namespace Kandimor.Server.Rooms;

/// <summary>
/// Where a connection comes from, as far as the limits per address are concerned: an IPv4 address, or the network of an
/// IPv6 one, since one household holds a whole /64.
/// </summary>
internal static class Addresses
{
    private const int NetworkBytes = 8;

    public static IPAddress Origin(IPEndPoint sender)
    {
        var address = sender.Address.IsIPv4MappedToIPv6 ? sender.Address.MapToIPv4() : sender.Address;
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        var bytes = address.GetAddressBytes();
        bytes.AsSpan(NetworkBytes).Clear();
        return new IPAddress(bytes);
    }
}
