using Kandimor.Server;
using Kandimor.Server.Rooms;

namespace Kandimor.Tests;

public sealed class FairBudgetTests
{
    private readonly LimitSettings _settings = new();
    private TimeSpan _now = TimeSpan.FromSeconds(100);

    [Fact]
    public void ThoseWhoAskWithinTheirShareAreNeverRefusedWhileOthersAskForMore()
    {
        // Permits asked for at each tenth of a second; the flooders ask first.
        var budget = Budget(new(1000, 1));
        var asked = new Dictionary<string, int> { ["flood 1"] = 60, ["flood 2"] = 40, ["honest"] = 2, ["quiet"] = 1 };
        for (var second = 0; second < 6; second++)
        {
            // A newcomer that asks for little is served in its first second too.
            if (second == 3)
                asked["newcomer"] = 3;

            var given = Second(budget, asked);
            Assert.InRange(given.Values.Sum(), 900, 1000);
            if (second == 0)
                continue;

            foreach (var modest in asked.Keys.Where(key => !key.StartsWith("flood", StringComparison.Ordinal)))
                Assert.Equal(10 * asked[modest], given[modest]);
            Assert.All([given["flood 1"], given["flood 2"]], flood => Assert.InRange(flood, 300, 650));
        }

        // Once the flood is over, what the others ask for grows into the budget that it leaves.
        asked = new() { ["flood 1"] = 1, ["honest"] = 90 };
        Second(budget, asked);
        Assert.Equal(new Dictionary<string, int> { ["flood 1"] = 10, ["honest"] = 900 }, Second(budget, asked));
    }

    [Fact]
    public void WhatIsSharedIsHowOftenOneAsksSoThatAnUpdateSeenByManyCostsItsSenderNoShare()
    {
        // Twenty updates a second that forty see, beside two flooders' hundred that five see.
        var budget = Budget(new(1000, 1));
        var asked = new Dictionary<string, int> { ["flood 1"] = 10, ["flood 2"] = 10, ["honest"] = 2 };
        var costs = new Dictionary<string, int> { ["flood 1"] = 5, ["flood 2"] = 5, ["honest"] = 20 };
        Second(budget, asked, costs);
        var given = Second(budget, asked, costs);
        Assert.Equal(20, given["honest"]);
        Assert.InRange(given["flood 1"] + given["flood 2"], 70, 120);
    }

    [Theory]
    [InlineData(true, 0, 1.0, 0)]
    [InlineData(true, 10, 0.0, 50)]
    [InlineData(false, 0, 1.0, 50)]
    [InlineData(true, 10, 1.0, 10)]
    public void NoPermitsRefuseEverythingNoSecondsNothingAndLimitsOffNothing(
        bool enabled, int permits, double seconds, int given)
    {
        _settings.Enabled = enabled;
        var budget = Budget(new(permits, seconds));
        Assert.Equal(given, Enumerable.Range(0, 50).Count(_ => budget.TryTake("one")));
        Assert.Equal(given > 10, budget.Allows("other"));
    }

    private Limit<string> Budget(LimitRule rule) => new(new FairBudget<string>(() => rule, _settings, () => _now));

    /// <summary>
    /// What is given in a second to each key, which asks at each tenth of it so many times for its cost in permits (one
    /// unless given), in the order given.
    /// </summary>
    private Dictionary<string, int> Second(
        Limit<string> budget, Dictionary<string, int> asked, Dictionary<string, int>? costs = null)
    {
        var given = asked.Keys.ToDictionary(key => key, _ => 0);
        for (var step = 0; step < 10; step++, _now += TimeSpan.FromSeconds(0.1))
        {
            foreach (var (key, times) in asked)
                given[key] += Enumerable.Range(0, times).Count(_ => budget.TryTake(key, costs?[key] ?? 1));
        }

        return given;
    }
}
