using System.Text.Json;
using Kandimor.Server.Rooms;
using Kandimor.Shared.Backend;

namespace Kandimor.Server;

/// <summary>What the operator decides, in "settings.json" in the data folder. It is read when the server starts.</summary>
internal sealed class ServerSettings
{
    public const string FileName = "settings.json";

    /// <summary>Older clients are told to update.</summary>
    public Version OldestClient { get; set; } = new(0, 1);

    public float ResalePriceRatio { get; set; } = Prices.DefaultResaleRatio;

    public float InstallPriceRatio { get; set; } = Prices.DefaultInstallRatio;

    /// <summary>The simulated store takes no money, so while this is on its products are free for everybody.</summary>
    public bool TakesSimulatedPayments { get; set; } = true;

    /// <summary>By player id.</summary>
    public Dictionary<string, Ban> Bans { get; set; } = [];

    /// <summary>By player id.</summary>
    public Dictionary<string, string[]> Tags { get; set; } = [];

    /// <summary>The addresses of the community links: "rate", "facebook", "instagram" and "discord".</summary>
    public Dictionary<string, Uri> Community { get; set; } = [];

    public RoomSettings Rooms { get; set; } = new();

    public RoomServersSettings RoomServers { get; set; } = new();

    public LimitSettings Limits { get; set; } = new();

    public HttpsSettings Https { get; set; } = new();

    public DatabaseSettings Database { get; set; } = new();

    /// <summary>The addresses of the load balancers in front of the backend, whose X-Forwarded-For it takes.</summary>
    public string[] Proxies { get; set; } = [];

    /// <exception cref="JsonException">The file is there but cannot be understood.</exception>
    public static ServerSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        return File.Exists(path)
            ? JsonSerializer.Deserialize<ServerSettings>(File.ReadAllText(path), Protocol.Format) ?? new()
            : new();
    }

    /// <summary>The values that every client is told, as JSON texts.</summary>
    public Dictionary<string, string> TitleData() => new()
    {
        [Prices.ResaleRatioKey] = Protocol.Write(ResalePriceRatio),
        [Prices.InstallRatioKey] = Protocol.Write(InstallPriceRatio),
    };

    /// <summary>A ban with the text tag of its reason; one without an end is for good.</summary>
    public sealed record Ban(string Reason, DateTimeOffset? Until = null)
    {
        public int DaysLeft(DateTimeOffset now) => (int)Math.Ceiling(((Until ?? DateTimeOffset.MaxValue) - now).TotalDays);
    }
}
