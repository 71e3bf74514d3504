using Kandimor.Server;
using Kandimor.Server.Rooms;

namespace Kandimor.Bench;

/// <summary>
/// What the rooms' thread spends asking a limit for a permit, as it does for every message and every update: by connection
/// alone, as the messages are, and by connection and then for the whole server, as the copies of updates are. Each is
/// asked for 800 keys in turn, with permits to spare and with none left.
/// </summary>
internal sealed class RoomLimitsBenchmark : IBenchmark
{
    private const int Keys = 800;
    private const int Calls = 100_000;

    public string Name => "room-limits";

    public void Run()
    {
        var settings = new LimitSettings();
        var now = TimeSpan.Zero;
        object[] keys = [.. Enumerable.Range(0, Keys).Select(_ => new object())];

        var plenty = new LimitRule(int.MaxValue / 2, 1);
        var none = new LimitRule(1, 60);
        Report("per-connection", keys, Limit<object>.By(key => key, () => plenty, settings, () => now));
        Report(
            "per-connection-refused", keys, Limit<object>.By(key => key, () => none, settings, () => now), refused: true);
        Report(
            "per-connection-and-server",
            keys,
            Limit<object>.All(
                Limit<object>.By(key => key, () => plenty, settings, () => now),
                new Limit<object>(new FairBudget<object>(() => plenty, settings, () => now))));
    }

    /// <summary>Microseconds and bytes allocated for each permit asked, for so many keys in turn.</summary>
    private static void Report(string name, object[] keys, Limit<object> limit, bool refused = false)
    {
        using (limit)
        {
            var next = 0;
            var wrong = 0;
            void Ask()
            {
                for (var call = 0; call < Calls; call++)
                    wrong += limit.TryTake(keys[next++ % keys.Length]) == refused ? 1 : 0;
            }

            var microseconds = Measure.Milliseconds(Ask, repeats: 20) * 1000 / Calls;
            var bytes = Measure.Bytes(Ask, repeats: 5) / Calls;
            Measure.Report($"room-limits-{name}-time", microseconds, "µs a permit");
            Measure.Report($"room-limits-{name}-allocated", bytes, "bytes a permit");
            if (wrong > keys.Length)
                Measure.Report($"room-limits-{name}-unexpected", wrong, "answers (the limit did not limit as set)");
        }
    }
}
