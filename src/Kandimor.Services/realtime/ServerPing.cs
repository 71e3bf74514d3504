/*
 * Resolves the host, tries one ICMP ping and falls back to a UDP exchange when that gives no time.
 * Each attempt waits up to 1.4 seconds, so a silent server can cost about 2.8 seconds beyond the
 * lookup. The UDP attempt starts a transport of its own and stops it after the wait.
 */
using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using Kandimor.NetworkV2.Common;
using LiteNetLib;

namespace Kandimor.Services.Realtime;

/// <summary>Measures the way to a room server by ICMP or, where that is forbidden, by UDP.</summary>
public static class ServerPing
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1.4);

    /// <summary>The round trip in milliseconds, at least 1; null when nothing answers.</summary>
    public static Task<int?> MeasureAsync(string host, string port) => BackgroundWork.Track(Task.Run(async () =>
    {
        if (await ServerAddress.ResolveAsync($"{host}:{port}") is not { } server)
            return (int?)null;

        var time = await ByIcmp(server.Address) ?? await ByUdp(server);
        // A reply in under a millisecond, which ICMP reports as 0, becomes 1.
        return time is null ? null : Math.Max(1, (int)time.Value.TotalMilliseconds);
    }));

    internal static async Task<TimeSpan?> ByUdp(IPEndPoint server)
    {
        // Keeps the code after the wait, which stops the transport, off the thread that raises the
        // event.
        var echo = new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously);
        var events = new EventBasedNetListener();
        events.NetworkReceiveUnconnectedEvent += (_, _, _) => echo.TrySetResult(Stopwatch.GetTimestamp());
        var net = Transport.Create(events);
        // Nothing polls this transport, so its events have to be raised as messages arrive. The
        // handler takes the time there, and only the first message counts.
        net.UnconnectedMessagesEnabled = net.UnsyncedEvents = true;
        if (!net.Start())
            return null;

        var sentAt = Stopwatch.GetTimestamp();
        net.SendUnconnectedMessage(Transport.Ping, server);
        await Task.WhenAny(echo.Task, Task.Delay(Patience));
        net.Stop();
        return echo.Task.IsCompleted ? Stopwatch.GetElapsedTime(sentAt, echo.Task.Result) : null;
    }

    private static async Task<TimeSpan?> ByIcmp(IPAddress address)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address, Patience);
            return reply.Status == IPStatus.Success ? TimeSpan.FromMilliseconds(reply.RoundtripTime) : null;
        }
        catch (Exception failure) when (failure is PingException or PlatformNotSupportedException)
        {
            return null;
        }
    }
}
