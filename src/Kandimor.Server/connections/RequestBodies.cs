using System.Text.Json;
using Kandimor.Server.Backend;
using Kandimor.Shared.Backend;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Kandimor.Server;

/// <summary>
/// Reads a request's JSON within bounds checked before anything is built of it: each request is as large as what it carries
/// (a request without a ticket is small), its bytes are taken from the server's <see cref="BodyBudget"/> before a byte is
/// read, it arrives whole within a deadline, and no request has more values than the largest that a game sends, so a body of
/// a quarter of a million keys costs a quick scan.
/// </summary>
internal static class RequestBodies
{
    /// <summary>Values, names and brackets in a body; the largest request a game sends has a few hundred.</summary>
    public const int MostTokens = 4_096;

    /// <summary>The body of a request without a ticket of this server: a sign-in, a registration, a look at the catalogue.</summary>
    public const int AnonymousBytes = 16 * 1024;

    /// <summary>The body of a request that carries a few names and numbers, as most do.</summary>
    public const int OrdinaryBytes = 16 * 1024;

    /// <summary>The nesting of a body, as the reader allows it by default.</summary>
    private const int MostDepth = 64;

    /// <summary>What is read of a body at a time, and counted before more is read.</summary>
    private const int PieceBytes = 16 * 1024;

    /// <summary>The seconds after which a client that was refused for the budget may try again.</summary>
    private const string RetryAfterSeconds = "1";

    /// <summary>
    /// The body of a request that carries texts of this many characters in all: each takes at most three bytes of UTF-8, and
    /// the names and brackets around them a kilobyte.
    /// </summary>
    public static int ForCharacters(int characters) => (characters * 3) + 1024;

    /// <exception cref="JsonException">The body is not JSON, or has too many values.</exception>
    /// <exception cref="IOException">The body is larger than allowed, or did not arrive whole within the deadline.</exception>
    /// <exception cref="Rejection">The bodies being read take the budget, or the address's share of it.</exception>
    /// <param name="mostBytes">The largest body that the request may have.</param>
    public static async Task<JsonDocument> ReadAsync(HttpRequest request, int mostBytes, BodyBudget budget, TimeSpan deadline)
    {
        using var lease = Take(request, mostBytes, budget);
        using var timer = new CancellationTokenSource(deadline);

        // A body that declares its length, which the budget holds already, is read into memory of that length, so that it is
        // never copied; one that declares none grows as it arrives, and may go a byte past the most, which tells it is too large.
        var most = (int?)request.ContentLength ?? mostBytes + 1;
        var body = new byte[request.ContentLength is { } declared ? (int)declared : Math.Min(most, PieceBytes)];
        var (filled, counted) = (0, new Counted(new JsonReaderState(new() { MaxDepth = MostDepth }), 0, 0));
        try
        {
            while (request.ContentLength is not { } length || filled < length)
            {
                if (filled == body.Length)
                    Array.Resize(ref body, Math.Min(2 * body.Length, most));
                var read = await request.Body.ReadAsync(body.AsMemory(filled, Math.Min(PieceBytes, body.Length - filled)), timer.Token);
                if (read == 0)
                    break;
                if (filled + read > mostBytes)
                    CloseAfterAnswer(request);
                if (filled + read > mostBytes)
                    throw new IOException($"This request's body has at most {mostBytes} bytes.");
                filled += read;
                counted = Count(body.AsSpan(0, filled), counted, final: false);
            }

            Count(body.AsSpan(0, filled), counted, final: true);
        }
        catch (JsonException)
        {
            // The rest of a refused body is not worth reading to keep the connection.
            CloseAfterAnswer(request);
            throw;
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            CloseAfterAnswer(request);
            throw new IOException($"The body did not arrive whole within {deadline.TotalSeconds:0} seconds.");
        }

        return JsonDocument.Parse(body.AsMemory(0, filled), new() { MaxDepth = MostDepth });
    }

    /// <summary>Takes what the body declares, or the most it may have when it declares nothing, before it is read.</summary>
    private static IDisposable Take(HttpRequest request, int mostBytes, BodyBudget budget)
    {
        if (request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
            size.MaxRequestBodySize = mostBytes;
        if (request.ContentLength > mostBytes)
        {
            CloseAfterAnswer(request);
            throw new IOException($"This request's body has at most {mostBytes} bytes.");
        }

        if (budget.Take(Guards.Origin(request.HttpContext.Connection.RemoteIpAddress), request.ContentLength ?? mostBytes) is { } lease)
            return lease;
        DropAfterAnswer(request.HttpContext);
        throw new Rejection(
            BackendErrorCode.TooManyAttempts,
            "Too many requests are being sent at once; the server is busy.",
            new() { [Guards.RetryAfterKey] = [RetryAfterSeconds] });
    }

    /// <summary>
    /// Ends the connection as soon as the answer has gone, for a body that a crowd may be holding: the server would otherwise
    /// go on reading the rest for seconds, so that the client hears the answer rather than a reset, and a crowd's refused
    /// bodies would hold their connections as long as accepted ones. A client still sending may hear only the reset.
    /// </summary>
    public static void DropAfterAnswer(HttpContext http)
    {
        http.Response.Headers.Connection = "close";
        http.Response.OnCompleted(() =>
        {
            http.Abort();
            return Task.CompletedTask;
        });
    }

    /// <summary>Ends the connection after the answer, and after what the server reads of the rest so that the client hears it.</summary>
    private static void CloseAfterAnswer(HttpRequest request) => request.HttpContext.Response.Headers.Connection = "close";



    /// <summary>Goes on counting the tokens of what has arrived from where the count stopped.</summary>
    private static Counted Count(ReadOnlySpan<byte> body, Counted counted, bool final)
    {
        var reader = new Utf8JsonReader(body[(int)counted.Consumed..], final, counted.State);
        var tokens = counted.Tokens;
        while (reader.Read())
        {
            if (++tokens > MostTokens)
                throw new JsonException($"A request has at most {MostTokens} values.");
        }

        return new(reader.CurrentState, counted.Consumed + reader.BytesConsumed, tokens);
    }

    private readonly record struct Counted(JsonReaderState State, long Consumed, int Tokens);
}
