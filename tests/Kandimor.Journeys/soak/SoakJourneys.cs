/*
 * Visits the scenes in Routes for a long time, either with random input or on a plain tour,
 * looking for exceptions, dead ends and growing memory. Both tests go through Enter, which clicks
 * its way from the garage, and then leave with the driver's "escape", so that the next visit
 * starts from the garage again. The random test plays all routes at once, each in games of its
 * own, while the tour takes one game through them in turn.
 */
using System.Diagnostics;
using System.Globalization;

namespace Kandimor.Journeys;

/// <summary>Long runs through every scene. They run only when asked for: see docs/testing.md.</summary>
public sealed class SoakJourneys(ITestOutputHelper output)
{
    private const string Home = "Rail/drive";
    private const float SecondsInEachScene = 600;
    private const float SecondsAtATime = 150;
    private const int Rounds = 10;
    private const int MostMegabytes = 700;

    /// <summary>Each scene, and what to click in the garage to get there.</summary>
    private static readonly (string Scene, string[] Clicks)[] Routes =
    [
        ("Garage", []),
        ("VehicleShop", ["Shop"]),
        ("Avatar", ["Avatar"]),
        ("Workshop", ["Workshop"]),
        ("Tuning", ["Traffic car"]),
        ("Freeway", ["Drive", "Freeway"]),
        ("Dragway", ["Drive", "Dragway"]),
        ("TestDrive", ["Drive", "Test drive"]),
        ("QuickRace", ["Drive", "Quick race"]),
        ("Dynamometer", ["Drive", "Dyno"]),
        ("Traffic", ["Drive", "Traffic"]),
        ("Lobby", ["Online", "Connect"]),
        ("Freeway", ["Online", "Connect", "Freeway", "Enter", "Join"]),
    ];

    [Fact(Explicit = true)]
    public async Task RandomInputThrowsNothingAndTrapsNobody()
    {
        // Each run blocks its thread for many minutes, so LongRunning keeps it off the thread
        // pool. The query is lazy: the tasks start when WhenAll goes through it, which must happen
        // only once.
        var runs = Routes.Select(route => Task.Factory.StartNew(
            () => PlayAtRandom(route.Scene, route.Clicks), TaskCreationOptions.LongRunning));
        await Task.WhenAll(runs);
    }

    [Fact(Explicit = true)]
    public void GoingRoundAllScenesLogsNoErrorAndKeepsMemoryFlat()
    {
        using var player = new Player().Play();
        List<(int Heap, int Memory)> afterRound = [];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var (scene, clicks) in Routes)
                Enter(player, scene, clicks).Wait(2).Shot($"tour-{scene}").Do($"escape {Home}").Wait(1);

            var stats = player.Ask("stats");
            afterRound.Add((Figure(stats, "heap:"), Figure(stats, "memory:")));
        }

        output.WriteLine($"Heap and memory in MB: {string.Join(' ', afterRound)}");
        // The third round is the baseline, so what the first two load for good does not count as
        // growth: with 200 MB then, the last round may hold 220.
        Assert.InRange(afterRound[^1].Heap, 0, afterRound[2].Heap * 1.1);
        Assert.InRange(afterRound.Max(after => after.Memory), 0, MostMegabytes);
    }

    private void PlayAtRandom(string scene, string[] clicks)
    {
        var (route, clock) = (string.Join(" > ", [.. clicks, scene]), Stopwatch.StartNew());
        // Each pass is a new game with the next seed, and the seed is logged first, so a failing
        // run can be repeated. Time is what the monkey reports having played, not the clock: at a
        // full 150 s a visit, four visits make up the 600.
        for (var (seed, played) = (1, 0f); played < SecondsInEachScene; seed++)
        {
            output.WriteLine($"{route}, {played:0} s played: --seed {seed}");
            using var player = new Player("--seed", $"{seed}").Play();

            // These two are soon left, and always open again; elsewhere the monkey may have sold the car that is needed.
            do
            {
                Enter(player, scene, clicks);
                played += float.Parse(player.Ask($"monkey {SecondsAtATime}")[^1].Split(' ')[1], CultureInfo.InvariantCulture);
                // If the player is trapped in the scene, this is the step that shows it.
                player.Do($"escape {Home}");
            }
            while (scene is "Garage" or "VehicleShop" && played < SecondsInEachScene);

            // Refusals of nonsense are logged as errors, and rightly so; an exception has failed its command already.
            player.TakeErrors().Distinct().ToList().ForEach(output.WriteLine);
        }

        output.WriteLine($"{route} is done, in {clock.Elapsed.TotalSeconds:0} s.");
    }

    /// <summary>
    /// The clicks run in order on the same player, so the accumulator can be ignored; with no
    /// clicks, as for the garage, it only waits for the scene.
    /// </summary>
    private static Player Enter(Player player, string scene, string[] clicks) =>
        clicks.Aggregate(player, (_, text) => player.Click(text)).Arrive(scene);

    /// <summary>
    /// Takes the second word of the one line with that name, so "heap: 212 MB" gives 212; a missing
    /// or repeated line throws.
    /// </summary>
    private static int Figure(List<string> stats, string name) =>
        int.Parse(
            stats.Single(line => line.StartsWith(name, StringComparison.Ordinal)).Split(' ')[1], CultureInfo.InvariantCulture);
}
