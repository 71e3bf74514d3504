using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Kandimor.Server.Backend;

/// <summary>The players' liveries, which only their owners write and anyone reads. URLs are relative to the server.</summary>
internal sealed class EntityFiles : IFeature
{
    private const string Uploads = $"{Protocol.Title}/uploads";
    private const string Files = $"{Protocol.Title}/files";
    private const string OfFile = "WHERE player_id = ?1 AND name = ?2";
    private const int TokenDigits = 32;

    /// <summary>What an upload's memory starts at, doubled as more arrives.</summary>
    private const int FirstPieceBytes = 64 * 1024;

    private static readonly string LiveryName = LiveryFile.NameOf(ItemCatalogue.CustomWrapId);

    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE files (
            player_id TEXT NOT NULL REFERENCES players,
            name TEXT NOT NULL,
            content BLOB NOT NULL,
            PRIMARY KEY (player_id, name)
        );
        CREATE TABLE uploads (
            player_id TEXT NOT NULL REFERENCES players,
            name TEXT NOT NULL,
            token_hash TEXT NOT NULL UNIQUE,
            content BLOB,
            PRIMARY KEY (player_id, name)
        );
        """,
    ];

    public void Map(Api api)
    {
        api.Request<InitiateFileUploads, string[]>(
            Access.Session,
            (call, request) => [.. OwnFiles(call, request.Entity, request.FileNames).Select(name => Initiate(call, name))],
            Costly.Uploads);
        api.Request<AbortFileUploads, Done>(Access.Session, (call, request) =>
            ForEach(call, OwnFiles(call, request.Entity, request.FileNames), DropUpload));
        api.Request<FinalizeFileUploads, Done>(
            Access.Session, (call, request) => ForEach(call, OwnFiles(call, request.Entity, request.FileNames), Keep), Costly.Uploads);
        api.Function<Livery>("GetWrapFile", Access.Ticket, Locate);
        api.Routes.MapPut($"/{Uploads}/{{token}}", async http => http.Response.StatusCode = await Receive(api.Backend, http));
        api.Routes.MapGet($"/{Files}/{{player}}/{{name}}", http => Send(api.Backend, http));
    }

    private static string[] OwnFiles(Call call, Entity entity, string[] names)
    {
        Rejection.UnlessValid(entity == Entity.Player(call.Player.Id), "entity");
        Rejection.UnlessValid(names.Length > 0 && names.All(name => name == LiveryName), "file name");
        return names;
    }

    private static Done ForEach(Call call, string[] names, Action<Call, string> step)
    {
        foreach (var name in names)
            step(call, name);
        return new Done();
    }

    private static string Initiate(Call call, string name)
    {
        var token = Secrets.RandomHex(TokenDigits);
        var added = call.Db.Execute(
            "INSERT INTO uploads VALUES (?1, ?2, ?3, NULL) ON CONFLICT DO NOTHING", call.Player.Id, name, Secrets.Hash(token));
        return added > 0
            ? $"{Uploads}/{token}"
            : throw new Rejection(BackendErrorCode.EntityFileOperationPending, "An upload of this file is pending.");
    }

    private static void DropUpload(Call call, string name) =>
        call.Db.Execute($"DELETE FROM uploads {OfFile}", call.Player.Id, name);

    private static void Keep(Call call, string name)
    {
        var kept = call.Db.Execute(
            $"""
            INSERT INTO files SELECT player_id, name, content FROM uploads {OfFile} AND content IS NOT NULL
            ON CONFLICT (player_id, name) DO UPDATE SET content = excluded.content
            """,
            call.Player.Id, name);
        if (kept == 0)
            throw new Rejection(BackendErrorCode.NotFound, "The file has not been uploaded.");
        call.Transfers.Liveries.Forget(call.Player.Id, name);
        DropUpload(call, name);
    }

    /// <summary>Empty for a player who has saved no livery.</summary>
    private static string Locate(Call call, Livery livery)
    {
        var name = LiveryFile.NameOf(livery.ItemId);
        return call.Db.Number($"SELECT 1 FROM files {OfFile}", livery.PlayerId, name) is null
            ? ""
            : $"{Files}/{livery.PlayerId}/{name}";
    }

    /// <summary>
    /// Takes the upload that a token allows, one at a time, into memory that grows with what has arrived rather than with
    /// what the client declared, once its length fits the bodies' budget; a body that trickles in is dropped by the
    /// connection's slowest rate, and one that has not arrived whole by the deadline is dropped too.
    /// </summary>
    private static async Task<int> Receive(BackendService backend, HttpContext http)
    {
        var hash = Secrets.Hash((string)http.Request.RouteValues["token"]!);
        if (backend.Run(null, call => call.Db.Number("SELECT 1 FROM uploads WHERE token_hash = ?1", hash)) is null)
            return StatusCodes.Status404NotFound;
        if (http.Request.ContentLength is not { } length)
            return StatusCodes.Status411LengthRequired;
        if (length > LiveryFile.MaxBytes)
            return StatusCodes.Status413PayloadTooLarge;

        var (turn, refusal) = backend.Transfers.BeginUpload(hash, Guards.Origin(http.Connection.RemoteIpAddress));
        using var held = turn;
        if (turn is null)
        {
            // Closing rather than reading what was sent keeps a refused body from costing anything.
            http.Response.Headers.Connection = "close";
            return refusal;
        }

        using var budget = backend.Memory.Bodies.Take(Guards.Origin(http.Connection.RemoteIpAddress), length);
        if (budget is null)
        {
            RequestBodies.DropAfterAnswer(http);
            return StatusCodes.Status503ServiceUnavailable;
        }

        var deadline = TimeSpan.FromSeconds(Math.Max(backend.Settings.Limits.Connections.BodySeconds, 1));
        var file = await ReadWhole(http.Request.Body, (int)length, deadline);
        if (file is null)
        {
            http.Response.Headers.Connection = "close";
            return StatusCodes.Status400BadRequest;
        }

        using var costly = await backend.Guards.TurnFor(Costly.Uploads);
        if (!PngCheck.IsWhole(file, LiveryFile.Width, LiveryFile.Height))
            return StatusCodes.Status415UnsupportedMediaType;

        var stored = backend.Run(
            null, call => call.Db.Execute("UPDATE uploads SET content = ?2 WHERE token_hash = ?1", hash, file), yields: true);
        return stored > 0 ? StatusCodes.Status200OK : StatusCodes.Status404NotFound;
    }

    /// <summary>The body, of exactly the length it declared; null when it ended short, late or failed on the way.</summary>
    private static async Task<byte[]?> ReadWhole(Stream body, int length, TimeSpan deadline)
    {
        using var timer = new CancellationTokenSource(deadline);
        var file = new byte[Math.Min(length, FirstPieceBytes)];
        try
        {
            for (var filled = 0; filled < length;)
            {
                if (filled == file.Length)
                    Array.Resize(ref file, (int)Math.Min(2L * file.Length, length));
                var read = await body.ReadAsync(file.AsMemory(filled), timer.Token);
                if (read == 0)
                    return null;
                filled += read;
            }

            return file;
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>Sends a livery from memory when it can, and tells a client whose copy is current that it is.</summary>
    private static async Task Send(BackendService backend, HttpContext http)
    {
        if (!backend.Transfers.AdmitDownload(Guards.Origin(http.Connection.RemoteIpAddress), out var retryAfter))
        {
            http.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            if (retryAfter is not null)
                http.Response.Headers.RetryAfter = retryAfter;
            return;
        }

        var route = http.Request.RouteValues;
        var (player, name) = ((string)route["player"]!, (string)route["name"]!);
        var livery = backend.Transfers.Liveries.Find(player, name) ?? backend.Run(null, call =>
            call.Db.Rows($"SELECT content FROM files {OfFile}", row => (byte[])row[0], player, name) is [var content]
                ? call.Transfers.Liveries.Keep(player, name, content)
                : null);
        if (livery is null)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        // A livery changes under the same address, so a copy is used only once the server has said it is current.
        http.Response.Headers.CacheControl = "no-cache";
        http.Response.Headers.ETag = livery.Tag;
        if (http.Request.Headers.IfNoneMatch.Contains(livery.Tag))
        {
            http.Response.StatusCode = StatusCodes.Status304NotModified;
            return;
        }

        (http.Response.ContentType, http.Response.ContentLength) = ("image/png", livery.Content.Length);
        await SlowReaders.SendAsync(http, livery.Content);
    }

    private sealed record Livery(string PlayerId, string ItemId);
}
