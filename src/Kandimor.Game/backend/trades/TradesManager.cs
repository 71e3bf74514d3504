/*
 * Requests the trades on start, splits the answer into opened and accepted ones, and raises an
 * event with the opened. Accepting or cancelling only sends a request and logs the outcome; the
 * two lists keep what the loading answer held.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Loads the player's trades once, when it starts, and accepts or cancels them.</summary>
public sealed class TradesManager : Component
{
    internal WiredEvent _onStartLoading = new();

    /// <summary>Raised with the opened trades.</summary>
    internal WiredEvent<List<Trade>> _tradesLoaded = new();

    /// <summary>
    /// Empty until the answer to the request in OnStart arrives, and still empty if that request
    /// fails.
    /// </summary>
    public List<Trade> OpenedTrades { get; private set; } = [];

    public List<Trade> AccptedTrades { get; private set; } = [];

    public void AcceptTrade(string tradeId) => BackendClient.Send(
        new AcceptTrade(tradeId),
        _ => Log.Info($"Trade {tradeId} accepted."),
        error => Log.Error("Failed to accept trade: " + error.Message));

    public void CancelTrade(string tradeId) => BackendClient.Send(
        new CancelTrade(tradeId),
        _ => Log.Info($"Trade {tradeId} canceled."),
        error => Log.Error("Failed to cancel trade: " + error.Message));

    protected override void OnStart()
    {
        BackendClient.Send(new ListTrades(), Receive, error => Log.Error("Failed to load trades: " + error.Message));
        _onStartLoading.Invoke();
    }

    private void Receive(ListTrades.Answer trades)
    {
        (OpenedTrades, AccptedTrades) = trades;
        // The component may be gone when the answer comes; the lists are stored even so, but no
        // listener is called.
        if (this.IsAlive())
            _tradesLoaded.Invoke(OpenedTrades);
    }
}
