using System.Text.Json;
using Kandimor.NetworkV2.Common;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Services.Web;

/// <summary>The backend's plain web pages, which need no account: the server lists and the time.</summary>
public static class WebApi
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>The answer arrives with its whole body.</summary>
    public static Task<HttpResponseMessage> GetAsync(string path) => SendAsync(HttpMethod.Get, path);

    public static string BodyOf(HttpResponseMessage response)
    {
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return reader.ReadToEnd();
    }

    /// <exception cref="JsonException">The text is not an array of complete records.</exception>
    public static T[] ReadList<T>(string json) =>
        JsonSerializer.Deserialize<T[]>(json, Protocol.Format) is { } list && Array.TrueForAll(list, record => record is not null)
            ? list
            : throw new JsonException("The list, or one of its records, is null.");

    /// <summary>The server's clock in UTC seconds since 1970, or null when it cannot be had.</summary>
    public static async Task<double?> QueryTimeAsync()
    {
        try
        {
            using var response = await SendAsync(HttpMethod.Head, "time").ConfigureAwait(false);
            return response.Headers.Date?.ToUnixTimeSeconds();
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }

    private static Task<HttpResponseMessage> SendAsync(HttpMethod method, string path)
    {
        var server = BackendClient.Address;
        return BackgroundWork.Track(Task.Run(async () =>
        {
            if (server is null)
                throw new HttpRequestException("No server has been chosen.");

            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = !server.IsLoopback }) { Timeout = Patience };
            using var request = new HttpRequestMessage(method, new Uri(server, RoomProtocol.WebApiPath + path));
            return await http.SendAsync(request);
        }));
    }
}
