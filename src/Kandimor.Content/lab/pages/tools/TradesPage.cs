/*
 * Builds a lab page that logs in, founds a team by name, switches the simulated push service and
 * works with trades. The trades appear in a holder panel, which gets a new desk at each press of
 * "Load trades". In a desk the manager does the loading and raises events, the view lists the
 * trades, and each row calls back to the manager to accept or cancel.
 */
using Kandimor.Services.Push;
using Vorlanix.Kandimor.Authentication;
using Vorlanix.Kandimor.Groups;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Trades between two installations, and the social operations that no screen of the game calls.</summary>
internal static class TradesPage
{
    /// <summary>
    /// Kept as a template rather than a finished object, because each reload needs a new desk with
    /// a manager that has not started yet.
    /// </summary>
    private static readonly Template Desk = new(BuildDesk);

    public static IEnumerable<SceneObject> Build()
    {
        // The note only fills the panel until the first load, which clears it with the other
        // children.
        var holder = Ui.Panel(Ui.Literal("Log in, then load the trades.", TextStyle.Note));
        var requests = Ui.Panel(
            Ui.Literal("ACCOUNT", TextStyle.Capitals),
            Button("Log in as a guest", static () => BackendObjects.Authenticator.LoginAsGuest()),
            Readout("Player", static () => Variables.PlayerId.Value),
            Ui.LiteralButton("Load trades").OnClick(holder, Reload),
            Ui.Divider(),
            Ui.Literal("FOUND A TEAM BY NAME", TextStyle.Capitals),
            Ui.Field("team_name_hint").OnSubmit(holder, static (_, name) => Found(name)),
            Ui.Divider(),
            Ui.Literal("SIMULATED PUSH SERVICE", TextStyle.Capitals),
            Ui.Toggle("lab_available", SimulatedPush.Availability == PushAvailability.Available).OnToggle(
                holder,
                static (_, isOn) => SimulatedPush.Availability = isOn ? PushAvailability.Available : PushAvailability.Disabled));
        return [ColumnsPage("Trades", requests, holder, LogPanel())];
    }

    /// <summary>The manager loads only when it starts.</summary>
    private static void Reload(SceneObject holder)
    {
        // The old desk must go first, or each press would add one more desk, with its own manager,
        // to the panel.
        holder.DestroyChildren();
        Desk.Instantiate(holder);
    }

    /// <summary>
    /// Success and failure come back through separate callbacks, and both only write to the log.
    /// </summary>
    private static void Found(string name) => GroupsManager.CreateGroup(
        name, team => Log.Info($"Founded {team.GroupName}."), error => Log.Warning($"No team was founded: {error}"));

    private static SceneObject BuildDesk()
    {
        // The events are wired before the manager joins the column, so its listeners are in place
        // when it starts to load. The busy sign begins hidden, opens when loading starts and is
        // hidden again by the same event that fills the list.
        var manager = new TradesManager();
        var view = new TradesUI { _prefab = new(BuildRow), _emptyPrefab = new(() => Ui.Literal("No trades", TextStyle.Note)) };
        var busy = Ui.Busy(Ui.Text("loading")).Inactive();
        manager._onStartLoading.Opens(busy);
        manager._tradesLoaded
            .Wire(view, static (list, trades) => list.UpdateTrades(trades))
            .Wire(busy, static (wheel, _) => wheel.Active = false);
        // Passes the typed id straight to the manager, so it does not depend on a row being
        // listed.
        var tradeId = Ui.Field("lab_trade_id").FillWidth().OnSubmit(manager, static (m, id) => m.CancelTrade(id));
        return Ui.Column(
                Ui.Literal("TRADES", TextStyle.Capitals),
                Ui.Field("lab_trade_partner").Out(out view._playerIdInput),
                Ui.LiteralButton("Open a trade").OnClick(view, static v => v.SendTrade()),
                tradeId,
                busy,
                Ui.Column().As(out view._content))
            .With(manager, view, new SendTradesUI());
    }

    private static SceneObject BuildRow()
    {
        // The row holds no reference to its manager but searches upwards for it at the click, so
        // it works only below a desk. The trade's id is also read at the click, which lets the row
        // be built before it is given a trade.
        var row = new TradeItemUI();
        return Ui.Row(
                Ui.Literal().Verbatim().FillWidth().Out(out row._name),
                Ui.Literal().Colored(Theme.Cyan).Out(out row._price),
                Ui.Button("accept", ButtonStyle.Small).Out(out row._acceptButton)
                    .OnClick(row, static r => r.FindAbove<TradesManager>()!.AcceptTrade(r.TradeId)),
                Ui.Button("cancel", ButtonStyle.Small).Out(out row._cancelButton)
                    .OnClick(row, static r => r.FindAbove<TradesManager>()!.CancelTrade(r.TradeId)))
            .Padded(Theme.Gap).OnCard().With(row);
    }
}
