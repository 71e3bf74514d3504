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
            "INSERT OR IGNORE INTO uploads VALUES (?1, ?2, ?3, NULL)", call.Player.Id, name, Secrets.Hash(token));
        return added > 0
            ? $"{Uploads}/{token}"
            : throw new Rejection(BackendErrorCode.EntityFileOperationPending, "An upload of this file is pending.");
    }

    private static void DropUpload(Call call, string name) =>
        call.Db.Execute($"DELETE FROM uploads {OfFile}", call.Player.Id, name);

    private static void Keep(Call call, string name)
    {
        var kept = call.Db.Execute(
            $"INSERT OR REPLACE INTO files SELECT player_id, name, content FROM uploads {OfFile} AND content IS NOT NULL",
            call.Player.Id, name);
        if (kept == 0)
            throw new Rejection(BackendErrorCode.NotFound, "The file has not been uploaded.");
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

    private static async Task<int> Receive(BackendService backend, HttpContext http)
    {
        var hash = Secrets.Hash((string)http.Request.RouteValues["token"]!);
        if (backend.Run(null, call => call.Db.Number("SELECT 1 FROM uploads WHERE token_hash = ?1", hash)) is null)
            return StatusCodes.Status404NotFound;
        if (http.Request.ContentLength is not { } length)
            return StatusCodes.Status411LengthRequired;
        if (length > LiveryFile.MaxBytes)
            return StatusCodes.Status413PayloadTooLarge;

        var file = new byte[length];
        await http.Request.Body.ReadExactlyAsync(file);
        using var turn = await backend.Guards.TurnFor(Costly.Uploads);
        if (!PngCheck.IsWhole(file, LiveryFile.Width, LiveryFile.Height))
            return StatusCodes.Status415UnsupportedMediaType;

        var stored =
            backend.Run(null, call => call.Db.Execute("UPDATE uploads SET content = ?2 WHERE token_hash = ?1", hash, file));
        return stored > 0 ? StatusCodes.Status200OK : StatusCodes.Status404NotFound;
    }

    private static async Task Send(BackendService backend, HttpContext http)
    {
        var route = http.Request.RouteValues;
        var found = backend.Run(null, call =>
            call.Db.Rows($"SELECT content FROM files {OfFile}", row => (byte[])row[0], route["player"], route["name"]));
        if (found is not [var file])
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        (http.Response.ContentType, http.Response.ContentLength) = ("image/png", file.Length);
        await http.Response.Body.WriteAsync(file);
    }

    private sealed record Livery(string PlayerId, string ItemId);
}
