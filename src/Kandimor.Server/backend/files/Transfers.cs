using System.Globalization;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Kandimor.Server.Backend;

/// <summary>
/// What the liveries' uploads and downloads may hold: one upload at a time of a pending livery, a few at once from one address
/// and in all; downloads by address; and the liveries lately sent, kept in memory so that a download seldom waits for the
/// database.
/// </summary>
internal sealed class Transfers : IDisposable
{
    private readonly PartitionedRateLimiter<string> _perToken;
    private readonly PartitionedRateLimiter<string> _uploadsPerAddress;
    private readonly ConcurrencyLimiter _uploads;
    private readonly PartitionedRateLimiter<string> _downloads;

    /// <param name="cachedBytes">What the liveries kept in memory may take.</param>
    public Transfers(LimitSettings settings, TimeProvider time, long cachedBytes)
    {
        Liveries = new(cachedBytes);
        var limits = settings.Connections;
        _perToken = PartitionedRateLimiter.Create<string, string>(token =>
            RateLimitPartition.GetConcurrencyLimiter(token, _ => new() { PermitLimit = 1, QueueLimit = 0 }));
        var perAddress = Math.Max(1, limits.UploadsPerAddress);
        _uploadsPerAddress = PartitionedRateLimiter.Create<string, string>(origin => settings.Enabled
            ? RateLimitPartition.GetConcurrencyLimiter(origin, _ => new() { PermitLimit = perAddress, QueueLimit = 0 })
            : RateLimitPartition.GetNoLimiter(origin));
        _uploads = new ConcurrencyLimiter(new() { PermitLimit = Math.Max(1, limits.UploadsAtOnce), QueueLimit = 0 });
        _downloads = limits.DownloadsPerAddress.Length == 0
            ? PartitionedRateLimiter.Create<string, string>(RateLimitPartition.GetNoLimiter)
            : PartitionedRateLimiter.CreateChained(
            [
                .. limits.DownloadsPerAddress.Select(rule => PartitionedRateLimiter.Create<string, string>(origin =>
                    rule.Partition(origin, settings, () => time.GetUtcNow() - DateTimeOffset.UnixEpoch))),
            ]);
    }

    public LiveryCache Liveries { get; }

    /// <summary>A turn to receive the upload with this token, or the HTTP status that refuses it.</summary>
    public (IDisposable? Turn, int Refusal) BeginUpload(string token, string? origin)
    {
        var leases = new List<RateLimitLease>(3);
        var turn = new Turn(leases);
        leases.Add(_perToken.AttemptAcquire(token));
        if (!leases[^1].IsAcquired)
            return Refuse(StatusCodes.Status409Conflict);
        if (origin is not null)
        {
            leases.Add(_uploadsPerAddress.AttemptAcquire(origin));
            if (!leases[^1].IsAcquired)
                return Refuse(StatusCodes.Status429TooManyRequests);
        }

        leases.Add(_uploads.AttemptAcquire());
        return leases[^1].IsAcquired ? (turn, 0) : Refuse(StatusCodes.Status503ServiceUnavailable);

        (IDisposable?, int) Refuse(int status)
        {
            turn.Dispose();
            return (null, status);
        }
    }

    /// <summary>Whether the address may download a livery now; if not, the seconds it should wait.</summary>
    public bool AdmitDownload(string? origin, out string? retryAfter)
    {
        retryAfter = null;
        if (origin is null)
            return true;

        using var lease = _downloads.AttemptAcquire(origin);
        if (!lease.IsAcquired && lease.TryGetMetadata(MetadataName.RetryAfter, out var after) && after < TimeSpan.MaxValue)
            retryAfter = Math.Ceiling(after.TotalSeconds).ToString(CultureInfo.InvariantCulture);
        return lease.IsAcquired;
    }

    public void Dispose()
    {
        foreach (var limiter in (IDisposable[])[_perToken, _uploadsPerAddress, _uploads, _downloads])
            limiter.Dispose();
    }

    private sealed class Turn(List<RateLimitLease> leases) : IDisposable
    {
        public void Dispose()
        {
            foreach (var lease in leases)
                lease.Dispose();
        }
    }
}
