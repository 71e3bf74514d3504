using Kandimor.NetworkV2.Common;
using Kandimor.Server.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Rooms;

/// <summary>
/// Turns a room ticket into an identity, on the connection sealed with the key handed out to the same account; another's
/// ticket is not used up. An account's newest connection replaces an older one.
/// </summary>
internal sealed class SignInHandler : IRoomHandler
{
    public void Map(RoomService service) => service.On(OperationCodes.AuthenticateSession, Authenticate);

    private static Identity Resolve(BackendService backend, string ticket, string keyOwner)
    {
        try
        {
            return backend.Run(null, call => Identity.Of(RoomTickets.Redeem(call, ticket, keyOwner)));
        }
        catch (Rejection rejection)
        {
            var isBanned = rejection.Error.Code == BackendErrorCode.AccountBanned;
            throw new Denial(isBanned ? ReturnCode.AccountBlocked : ReturnCode.NotAuthenticated);
        }
    }

    private static void Authenticate(Request request)
    {
        var (service, client) = (request.Service, request.Client);
        Denial.Unless(client.Identity is null, ReturnCode.InvalidOperation, "Already authenticated.");
        Denial.Unless(client.Version == RoomProtocol.Version, ReturnCode.IncompatibleGameVersion);
        service.Limiters.SignIns.Demand(client);

        var identity = Resolve(service.Backend, request.Get<string>(ParameterCodes.SessionToken), client.KeyOwner);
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
    }
}
