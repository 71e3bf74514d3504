using System.Threading.RateLimiting;

namespace Kandimor.Server.Backend;

/// <summary>
/// The limits of the features that keep what others read: the bytes of preferences written, teams founded and the
/// invitations that reach a player's devices, by account and by address. Each is off with the limits.
/// </summary>
internal sealed class Quotas : IDisposable
{
    private readonly PartitionedRateLimiter<string> _bytesByAccount;
    private readonly PartitionedRateLimiter<string> _bytesByAddress;
    private readonly PartitionedRateLimiter<string> _foundingsByAccount;
    private readonly PartitionedRateLimiter<string> _foundingsByAddress;
    private readonly PartitionedRateLimiter<string> _invitationMessages;

    public Quotas(LimitSettings settings, TimeProvider time)
    {
        var limits = settings.Backend;
        _bytesByAccount = Guards.PerKey(settings, time, limits.RecordBytesWrittenPerAccount);
        _bytesByAddress = Guards.PerKey(settings, time, limits.RecordBytesWrittenPerAddress);
        _foundingsByAccount = Guards.PerKey(settings, time, limits.FoundingsPerAccount);
        _foundingsByAddress = Guards.PerKey(settings, time, limits.FoundingsPerAddress);
        _invitationMessages = Guards.PerKey(settings, time, limits.InvitationMessagesPerPlayer);
    }

    /// <exception cref="Rejection">The account or its address has written too much of late.</exception>
    public void AdmitRecordBytes(string playerId, string? origin, int bytes)
    {
        Admit(_bytesByAccount, playerId, bytes, "preferences written by this account");
        if (origin is not null)
            Admit(_bytesByAddress, origin, bytes, "preferences written from this address");
    }

    /// <exception cref="Rejection">The account or its address has founded too many teams of late.</exception>
    public void AdmitFounding(string playerId, string? origin)
    {
        Admit(_foundingsByAccount, playerId, 1, "teams founded by this account");
        if (origin is not null)
            Admit(_foundingsByAddress, origin, 1, "teams founded from this address");
    }

    /// <summary>Whether an invitation may still disturb the player's devices.</summary>
    public bool MayTellOfInvitation(string playerId)
    {
        using var lease = _invitationMessages.AttemptAcquire(playerId);
        return lease.IsAcquired;
    }

    public void Dispose()
    {
        foreach (var limiter in (IDisposable[])[_bytesByAccount, _bytesByAddress, _foundingsByAccount, _foundingsByAddress, _invitationMessages])
            limiter.Dispose();
    }

    private static void Admit(PartitionedRateLimiter<string> limiter, string key, int permits, string what)
    {
        using var lease = limiter.AttemptAcquire(key, permits);
        if (!lease.IsAcquired)
            throw Guards.TooMany(lease, what);
    }
}
