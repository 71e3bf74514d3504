/*
 * Downloads and uploads whole byte arrays over HTTP. Get and Put each hand Run a small transfer
 * function; Run resolves the URL, picks one of two shared clients by whether the address is
 * loopback, and does the work on the thread pool under BackgroundWork. Put sends its file through
 * ReportingContent, which reports progress as pieces are written.
 */
using System.Net;
using Kandimor.Shared.Backend;

namespace Kandimor.Services.Backend;

/// <summary>Carries files to and from the URLs that the backend hands out. A failed transfer is a faulted task.</summary>
public static class FileTransfer
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly HttpClient Direct = Client(useProxy: false);
    private static readonly HttpClient Proxied = Client(useProxy: true);

    public static Task<byte[]> Get(string url) => Run(url, (http, address) => http.GetByteArrayAsync(address));

    /// <param name="progress">Hears the share that has been sent, on another thread.</param>
    public static Task Put(string url, byte[] file, Action<float> progress, CancellationToken cancellation) =>
        Run(url, async (http, address) =>
        {
            using var content = new ReportingContent(file, progress);
            using var response = await http.PutAsync(address, content, cancellation);
            return response.EnsureSuccessStatusCode().StatusCode;
        });

    private static HttpClient Client(bool useProxy) => new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        MaxConnectionsPerServer = 4,
        PooledConnectionIdleTimeout = TimeSpan.FromSeconds(10),
    })
    {
        Timeout = Patience,
        MaxResponseContentBufferSize = LiveryFile.MaxBytes,
    };

    private static Task<T> Run<T>(string url, Func<HttpClient, Uri, Task<T>> transfer)
    {
        // Read before the task starts, so a later change of server does not redirect this
        // transfer.
        var server = BackendClient.Address;
        return BackgroundWork.Track(Task.Run(() =>
        {
            // A relative URL is resolved against the server, while an absolute one stands as it
            // is. With no server, a relative URL throws here, inside the task, and so faults it.
            var address = server is null ? new Uri(url) : new Uri(server, url);
            return transfer(address.IsLoopback ? Direct : Proxied, address);
        }));
    }

    private sealed class ReportingContent(byte[] file, Action<float> progress) : HttpContent
    {
        private const int PieceBytes = 16_384;

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            // A file of 40,000 bytes goes as 16,384, 16,384 and 7,232, reporting about 0.41, 0.82
            // and 1; an empty file reports nothing.
            for (var sent = 0; sent < file.Length;)
            {
                var piece = file.AsMemory(sent, Math.Min(PieceBytes, file.Length - sent));
                await stream.WriteAsync(piece);
                sent += piece.Length;
                progress((float)sent / file.Length);
            }
        }

        protected override bool TryComputeLength(out long length)
        {
            length = file.Length;
            return true;
        }
    }
}
