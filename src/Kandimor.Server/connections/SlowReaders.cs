using System.Diagnostics;
using Microsoft.AspNetCore.Http;

namespace Kandimor.Server;

/// <summary>
/// Sends an answer in pieces, so that a reader that stops taking it holds a piece in memory rather than the whole, and drops
/// a reader that has taken less than the slowest rate over the whole answer so far. The server's own rate is granted to each
/// write, so a large answer written at once would buy a reader that takes a few bytes now and then minutes of its memory.
/// </summary>
internal static class SlowReaders
{
    /// <summary>What is written at a time; an answer no larger goes out as it is.</summary>
    public const int PieceBytes = 16 * 1024;

    /// <summary>How often an answer looks at what its reader has taken.</summary>
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long a reader may stay behind before it is dropped: a network that stalls for a moment catches up, and a reader
    /// dropped sooner would only come back sooner, since what a crowd holds at once is bounded by its connections.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public static async Task SendAsync(HttpContext http, ReadOnlyMemory<byte> answer)
    {
        var body = http.Response.Body;
        if (answer.Length <= PieceBytes || http.Features.Get<ConnectionPlace>() is not { SlowestBytesPerSecond: > 0 } place)
        {
            await body.WriteAsync(answer);
            return;
        }

        var pace = new Pace(place, answer.Length);
        for (var sent = 0; sent < answer.Length && !pace.Over; sent += PieceBytes)
        {
            var piece = answer.Slice(sent, Math.Min(PieceBytes, answer.Length - sent));
            await body.WriteAsync(piece);
            pace.Wrote(piece.Length);
        }
    }

    /// <summary>
    /// How an answer goes, looked at each second until its reader has taken the whole of it, or has fallen behind and is
    /// dropped. What the system holds for a reader counts as not yet taken, so the look goes on after the last write.
    /// </summary>
    private sealed class Pace
    {
        private readonly ConnectionPlace _place;
        private readonly int _length;
        private readonly long _start = Stopwatch.GetTimestamp();
        private readonly long? _takenBefore;
        private readonly Timer _timer;
        private long _written;
        private int _over;
        private TimeSpan? _behindSince;

        public Pace(ConnectionPlace place, int length)
        {
            (_place, _length, _takenBefore) = (place, length, place.BytesTaken());
            _timer = new Timer(_ => Look(), null, Interval, Interval);
        }

        public bool Over => Volatile.Read(ref _over) != 0;

        public void Wrote(int bytes) => Interlocked.Add(ref _written, bytes);

        /// <summary>
        /// Counted in what the other side has acknowledged where the system says, else in what the network has taken; a
        /// reader is behind when it has taken less than the slowest rate since the answer began, once its first seconds are
        /// over, and is dropped once it has been behind for the <see cref="Patience"/> at every look.
        /// </summary>
        private void Look()
        {
            var written = Interlocked.Read(ref _written);
            var taken = _place.BytesTaken() - _takenBefore;
            if (taken >= _length || (taken is null && written == _length))
            {
                End();
                return;
            }

            var elapsed = Stopwatch.GetElapsedTime(_start);
            var behind = elapsed >= ConnectionGuard.Grace && (taken ?? written) < _place.SlowestBytesPerSecond * elapsed.TotalSeconds;
            _behindSince = behind ? _behindSince ?? elapsed : null;
            if (elapsed - _behindSince >= Patience)
            {
                End();
                _place.Drop("The reader took its answer more slowly than the slowest allowed.");
            }
        }

        private void End()
        {
            Volatile.Write(ref _over, 1);
            _timer.Dispose();
        }
    }
}
