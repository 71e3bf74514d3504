using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Kandimor.Server;

/// <summary>
/// Reads a request's JSON within bounds checked before anything is built of it: a request without a ticket is small, and no
/// request has more values than the largest that a game sends, so a body of a quarter of a million keys costs a quick scan.
/// </summary>
internal static class RequestBodies
{
    /// <summary>Values, names and brackets in a body; the largest request a game sends has a few hundred.</summary>
    public const int MostTokens = 4_096;

    /// <summary>The body of a request without a ticket of this server: a sign-in, a registration, a look at the catalogue.</summary>
    public const int AnonymousBytes = 16 * 1024;

    /// <summary>The nesting of a body, as the reader allows it by default.</summary>
    private const int MostDepth = 64;

    /// <summary>What is read of a body at a time, and counted before more is read.</summary>
    private const int PieceBytes = 16 * 1024;

    /// <exception cref="JsonException">The body is not JSON, or has too many values.</exception>
    /// <exception cref="IOException">The body is larger than allowed, or did not arrive whole.</exception>
    /// <param name="anonymous">Whether the request carries no ticket that this server issued.</param>
    public static async Task<JsonDocument> ReadAsync(HttpRequest request, bool anonymous)
    {
        if (anonymous && request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
            size.MaxRequestBodySize = AnonymousBytes;

        var body = new MemoryStream();
        var counted = new Counted(new JsonReaderState(new() { MaxDepth = MostDepth }), 0, 0);
        var piece = new byte[PieceBytes];
        try
        {
            for (int read; (read = await request.Body.ReadAsync(piece)) > 0;)
            {
                body.Write(piece, 0, read);
                counted = Count(body, counted, final: false);
            }

            Count(body, counted, final: true);
        }
        catch (JsonException)
        {
            // The rest of a refused body is not worth reading to keep the connection.
            request.HttpContext.Response.Headers.Connection = "close";
            throw;
        }

        return JsonDocument.Parse(body.GetBuffer().AsMemory(0, (int)body.Length), new() { MaxDepth = MostDepth });
    }

    /// <summary>Goes on counting the tokens of what has arrived from where the count stopped.</summary>
    private static Counted Count(MemoryStream body, Counted counted, bool final)
    {
        var unread = body.GetBuffer().AsSpan((int)counted.Consumed, (int)(body.Length - counted.Consumed));
        var reader = new Utf8JsonReader(unread, final, counted.State);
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
