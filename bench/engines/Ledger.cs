using System.Globalization;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Bench;

/// <summary>
/// The diamonds and bought parts of the workers' accounts as the database holds them, read before and after a trial, and
/// held against what the workers were told: every purchase paid once, none told bought and not stored, none stored that a
/// worker was told was refused.
/// </summary>
internal sealed class Ledger
{
    private readonly Dictionary<string, (long Diamonds, long Parts)> _before;
    private readonly PostgresCluster _cluster;
    private readonly PurchaseWorkers _workers;

    public Ledger(PostgresCluster cluster, PurchaseWorkers workers)
    {
        (_cluster, _workers) = (cluster, workers);
        _before = Read();
    }

    /// <summary>Prints what the database holds against what the workers were told, as figures whose goal is 0.</summary>
    public void Report(string name)
    {
        var after = Read();
        var price = ItemCatalogue.Get(Shoppers.Part).Price;
        var (bought, stored, uncertain, paidWrong, lost, storedUntold) = (0L, 0L, 0L, 0, 0, 0L);
        for (var worker = 0; worker < _workers.Tallies.Count; worker++)
        {
            var id = _workers.Shoppers.Accounts[worker]!.PlayerId;
            var tally = _workers.Tallies[worker];
            var parts = after[id].Parts - _before[id].Parts;
            var paid = _before[id].Diamonds - after[id].Diamonds;
            (bought, stored, uncertain) = (bought + tally.Bought, stored + parts, uncertain + tally.Uncertain);
            if (paid != parts * price)
                paidWrong++;
            if (parts < tally.Bought)
                lost++;
            storedUntold += Math.Max(0, parts - tally.Bought - tally.Uncertain);
        }

        Measure.Report($"{name}-told-bought", bought, $"purchases; {stored} stored, {uncertain} unanswered or told they may have been");
        Measure.Report($"{name}-accounts-not-paid-once", paidWrong, $"of {_workers.Tallies.Count} (goal: 0; diamonds taken against {price} a part stored)");
        Measure.Report($"{name}-accounts-losing-purchases", lost, "(goal: 0; fewer parts stored than the worker was told it bought)");
        Measure.Report($"{name}-stored-though-refused", storedUntold, "purchases (goal: 0; stored beyond those bought, unanswered or told they may have been)");
    }

    private Dictionary<string, (long Diamonds, long Parts)> Read()
    {
        var rows = _cluster.Sql($"""
            SELECT p.id, p.diamonds, count(i.item_id) FROM players p
            LEFT JOIN items i ON i.player_id = p.id AND i.item_id = '{Shoppers.Part}'
            GROUP BY p.id, p.diamonds
            """);
        return rows.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(row => row.Split('|'))
            .ToDictionary(
                row => row[0],
                row => (long.Parse(row[1], CultureInfo.InvariantCulture), long.Parse(row[2], CultureInfo.InvariantCulture)));
    }
}
