using System.Net.Http.Headers;
using System.Text.Json;
using Kandimor.Shared.Backend;

namespace Kandimor.Services.Backend;

/// <summary>Carries requests to one server over HTTP. Safe to use from many threads.</summary>
public sealed class BackendConnection(Uri address, HttpMessageHandler handler) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly HttpClient _http = new(handler) { Timeout = Patience };

    public BackendConnection(Uri address)
        : this(address, new SocketsHttpHandler { UseProxy = !address.IsLoopback })
    {
    }

    public Uri Address => address;

    /// <summary>Never throws: a server that cannot be reached, or that answers nonsense, counts as unavailable.</summary>
    public async Task<Reply<T>> SendAsync<T>(IRequest<T> request, string? ticket = null)
    {
        try
        {
            using var message = MessageOf(request, ticket);
            using var response = await _http.SendAsync(message).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return response.IsSuccessStatusCode ? new(Read<T>(body), null) : new(default, Read<BackendError>(body));
        }
        catch (Exception failure)
        {
            // The innermost message says why, such as a certificate that this machine does not trust.
            var reason = failure.GetBaseException().Message;
            return new(default, new BackendError(BackendErrorCode.Unavailable, $"No answer from the server: {reason}"));
        }
    }

    public void Dispose() => _http.Dispose();

    private static T Read<T>(byte[] body) =>
        JsonSerializer.Deserialize<T>(body, Protocol.Format) ?? throw new JsonException("The answer is empty.");

    private HttpRequestMessage MessageOf(object request, string? ticket) =>
        new(HttpMethod.Post, new Uri(address, $"{Protocol.Title}/{request.GetType().Name}"))
        {
            Headers = { Authorization = ticket is null ? null : new AuthenticationHeaderValue(Protocol.TicketScheme, ticket) },
            Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(request, Protocol.Format))
            {
                Headers = { ContentType = new MediaTypeHeaderValue("application/json") },
            },
        };
}
