using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Tests;

/// <summary>A bare client with a login token of its own.</summary>
internal sealed class Installation(Uri server)
{
    private readonly BackendConnection _connection = new(server);

    public string Token { get; init; } = Guid.NewGuid().ToString("N");

    public string PlayerId { get; private set; } = "";

    public string? Ticket { get; private set; }

    /// <summary>A new one each time, good for one sign-in at the rooms; "none" when the backend gives none.</summary>
    public string RoomTicket => Send(new RequestRoomTicket()).Answer?.Ticket ?? "none";

    /// <summary>A new ticket and the key of the connection it signs in on; when the backend gives none, a key it never gave.</summary>
    public RoomTicket RoomEntry => Send(new RequestRoomTicket()).Answer ?? new RoomTicket("none", 0, new byte[32]);

    public ClientAccountInfo Account => Run("ClientGetAccountInfo").Read<ClientAccountInfo>()!;

    public int Diamonds => Account.Inventory.Balances[Prices.Diamonds];

    public string Vehicle => Account.Inventory.Items.First(item => item.IsVehicle).InstanceId;

    public string[] Fitted => InventoryKeys.ReadList(Account.ReadOnlyData[InventoryKeys.Fitted(Vehicle)]);

    /// <summary>The same installation, signed in, sending to another backend over the same database.</summary>
    public Installation Through(Uri other) => new(other) { Token = Token, PlayerId = PlayerId, Ticket = Ticket };

    /// <summary>Signs in as a guest and holds the session.</summary>
    public static Installation Playing(Uri server, string customId)
    {
        var installation = new Installation(server).SignIn(customId);
        Assert.True(installation.Handshake().Success);
        return installation;
    }

    public Installation SignIn(string customId) => SignIn(Credential.CustomId(customId));

    public Installation SignIn(Credential credential)
    {
        (PlayerId, Ticket, _) = Send(new SignIn(credential, CreateAccount: true)).Answer!;
        return this;
    }

    public HandshakeAnswer Handshake(string clientVersion = "1.0") =>
        Run("AuthenticateLogin2", new { loginToken = Token, clientVersion }).Read<HandshakeAnswer>()!;

    public bool Heartbeat() => Run("UpdateLoginToken", new { loginToken = Token }).Read<HeartbeatAnswer>()!.Success;

    public Task<Reply<T>> SendAsync<T>(IRequest<T> request) => _connection.SendAsync(request, Ticket);

    public Reply<T> Send<T>(IRequest<T> request) => SendAsync(request).Result;

    public BackendErrorCode? ErrorOf<T>(IRequest<T> request) => Send(request).Error?.Code;

    public FunctionAnswer Run(string function, object? arguments = null) => Send(RunFunction.Of(function, arguments)).Answer!;

    /// <summary>How a function ended, whether it has the envelope or refuses by failing.</summary>
    public Errors Outcome(string function, object arguments) => Run(function, arguments) switch
    {
        { Failure: { } failure } => Enum.Parse<Errors>(failure.Code),
        var answer => answer.ReadEnvelope<object>().error,
    };

    public string Buy(string itemId) =>
        Send(new BuyItem(itemId, Prices.Diamonds, ItemCatalogue.Get(itemId).Price, "")).Answer!.InstanceId;
}
