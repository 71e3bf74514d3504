using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>
/// Turns a room ticket into an identity, on the connection sealed with the key handed out with it; a ticket handed out
/// with another key is not used up. An account's newest connection replaces an older one.
/// </summary>
internal sealed class SignInHandler : IRoomHandler
{
    public void Map(RoomService service) => service.On(OperationCodes.AuthenticateSession, Authenticate);

    private static void Authenticate(Request request)
    {
        var (service, client) = (request.Service, request.Client);
        Denial.Unless(client.Identity is null, ReturnCode.InvalidOperation, "Already authenticated.");
        Denial.Unless(client.Version == RoomProtocol.Version, ReturnCode.IncompatibleGameVersion);
        service.Limiters.SignIns.Demand(client);

        var ticket = request.Get<string>(ParameterCodes.SessionToken);
        client.Claimant = service.Keys.Tickets.OwnerOf(ticket);
        request.Await(accounts => accounts.SignIn(ticket, client.KeyId), identity => SignedIn(request, identity));
    }

    private static void SignedIn(Request request, Identity identity)
    {
        var (service, client) = (request.Service, request.Client);
        if (service.Clients.FirstOrDefault(other => other.Identity?.PlayerId == identity.PlayerId) is { } older)
            service.Dismiss(older);
        if (service.IsFull)
        {
            service.Release(client);
            client.HangUp(Farewell.Full);
            return;
        }

        service.Authenticate(client, identity);
        request.Reply(new() { [ParameterCodes.ModerationLevel] = (byte)identity.Level });
        if (client.IsStale)
        {
            client.IsStale = false;
            service.RefreshTeam(identity.PlayerId);
        }
    }
}
