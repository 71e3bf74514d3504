using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Kandimor.Server;

/// <summary>
/// The load balancers in front of the backend, which the operator trusts: a request that comes through one counts by the
/// player's address, as the balancer gives it in X-Forwarded-For, and not by the balancer's own.
/// </summary>
internal sealed class Proxies
{
    private const string Header = "X-Forwarded-For";

    private readonly HashSet<IPAddress> _trusted;

    /// <exception cref="JsonException">An address of the settings is not one.</exception>
    public Proxies(IEnumerable<string> addresses) => _trusted = [.. addresses.Select(Parse)];

    public bool Any => _trusted.Count > 0;

    public bool Trusts(IPAddress? address) => address is not null && _trusted.Contains(Plain(address));

    /// <summary>Takes the address that the balancer added last, the one that it saw the request come from.</summary>
    public RequestDelegate Apply(RequestDelegate next) => http =>
    {
        if (Trusts(http.Connection.RemoteIpAddress)
            && http.Request.Headers[Header].ToString().Split(',') is [.., var last]
            && IPAddress.TryParse(last.Trim(), out var player))
            http.Connection.RemoteIpAddress = player;
        return next(http);
    };

    private static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    private static IPAddress Parse(string address) => IPAddress.TryParse(address, out var parsed)
        ? Plain(parsed)
        : throw new JsonException($"\"proxies\" holds \"{address}\", which is not an IP address.");
}
