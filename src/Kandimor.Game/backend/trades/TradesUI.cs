/*
 * Rebuilds the rows from whatever trades it is handed, and separately sends a request to open a
 * trade with the typed player. A successful send only logs; rows change only through UpdateTrades.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Lists trades as rows, and opens an empty one with another player.</summary>
public sealed class TradesUI : Component
{
    internal Template _emptyPrefab = null!;

    /// <summary>Carries a <see cref="TradeItemUI"/>.</summary>
    internal Template _prefab = null!;

    internal SceneObject _content = null!;
    internal TextField _playerIdInput = null!;

    public void UpdateTrades(IReadOnlyList<Trade> trades)
    {
        // Every update starts from an empty container, so the notice for an empty list goes away
        // as well once trades arrive.
        _content.DestroyChildren();
        if (trades.Count == 0)
            _emptyPrefab.Instantiate(_content);

        foreach (var trade in trades)
        {
            Log.Info($"Trade ID: {trade.TradeId}, Status: {trade.Status}");
            var row = _prefab.Instantiate(_content).Get<TradeItemUI>();
            row.TradeId = trade.TradeId;
            row.UpdateData(trade.OfferingPlayerId, trade.OfferedInstanceIds.Length, trade.Status == TradeStatus.Open);
        }
    }

    public void SendTrade()
    {
        var playerId = _playerIdInput.Text;
        if (playerId.Length == 0)
        {
            Log.Error("Player ID is empty.");
            return;
        }

        // One of the two callbacks runs with the outcome. Both use the captured playerId, so the
        // log names the player asked for even if the input has changed since.
        BackendClient.Send(
            new OpenTrade(playerId, []),
            _ => Log.Info("Trade opened with " + playerId),
            error => Log.Error("Failed to open trade: " + error.Message));
    }
}
