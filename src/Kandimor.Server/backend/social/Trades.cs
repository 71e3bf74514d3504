/*
 * Stores trade offers from one player to another and moves each from open to filled or cancelled.
 * Open checks an offer and inserts it, Conclude gives it its final status, and List shows a caller
 * the recent ones. A trade changes status once at most, because Conclude updates open trades
 * alone. Open also deletes the sender's oldest concluded trades, which bounds what one sender can
 * store.
 */
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>Trades between two players, which so far carry no items.</summary>
internal sealed class Trades : IFeature
{
    private const int IdDigits = 12;
    /// <summary>
    /// Counted per sender: with 20 open, the next offer is rejected until one is filled or
    /// cancelled.
    /// </summary>
    private const int MaxOpen = 20;
    /// <summary>
    /// Serves both as the length of List and as the number of concluded trades that Open keeps for
    /// a sender. With 103 concluded, its OFFSET passes over the newest 100 and the three oldest are
    /// deleted. Keeping fewer than are listed would make recent trades vanish from the sender's
    /// list.
    /// </summary>
    private const int MaxListed = 100;

    /// <summary>
    /// The last entry rebuilds trades with an explicit seq, which List and the clearing in Open use
    /// as the order of age. The indexes are created again because they go with the dropped table.
    /// The one on to_id and status serves the two parts of List that look for received trades.
    /// </summary>
    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE trades (
            id TEXT NOT NULL UNIQUE,
            from_id TEXT NOT NULL REFERENCES players,
            to_id TEXT NOT NULL REFERENCES players,
            status INTEGER NOT NULL
        );
        CREATE INDEX trades_by_sender ON trades (from_id);
        CREATE INDEX trades_by_receiver ON trades (to_id);
        """,
        """
        DROP INDEX trades_by_receiver;
        CREATE INDEX trades_by_receiver ON trades (to_id, status);
        """,
        """
        CREATE TABLE trades_numbered (
            seq INTEGER PRIMARY KEY,
            id TEXT NOT NULL UNIQUE,
            from_id TEXT NOT NULL REFERENCES players,
            to_id TEXT NOT NULL REFERENCES players,
            status INTEGER NOT NULL
        );
        INSERT INTO trades_numbered (id, from_id, to_id, status) SELECT id, from_id, to_id, status FROM trades;
        DROP TABLE trades;
        ALTER TABLE trades_numbered RENAME TO trades;
        CREATE INDEX trades_by_sender ON trades (from_id);
        CREATE INDEX trades_by_receiver ON trades (to_id, status);
        """,
    ];

    public void Map(Api api)
    {
        api.Request<ListTrades, ListTrades.Answer>(Access.Ticket, (call, _) => List(call), Costly.Searches);
        api.Request<OpenTrade, Trade>(Access.Session, Open, Costly.Trades);
        api.Request<AcceptTrade, Done>(Access.Session, (call, trade) => Conclude(call, trade.TradeId, TradeStatus.Filled));
        api.Request<CancelTrade, Done>(Access.Session, (call, trade) => Conclude(call, trade.TradeId, TradeStatus.Cancelled));
    }

    /// <summary>
    /// The newest of the caller's own trades and of those open to or filled by the caller. Trades that others cancelled
    /// are not shown, so however many they offer and cancel, they push none of the others out.
    /// </summary>
    private static ListTrades.Answer List(Call call)
    {
        // Each inner query takes the newest 100 of its kind, so the union holds 300 rows at most,
        // and the outer query cuts these to the newest 100 overall. UNION promises no order, hence
        // the second sort by seq.
        var trades = call.Db.Rows(
            """
            SELECT id, from_id, to_id, status FROM (
                SELECT * FROM (SELECT * FROM trades WHERE from_id = ?1 ORDER BY seq DESC LIMIT ?2) AS sent
                UNION SELECT * FROM (SELECT * FROM trades WHERE to_id = ?1 AND status = ?3 ORDER BY seq DESC LIMIT ?2) AS offered
                UNION SELECT * FROM (SELECT * FROM trades WHERE to_id = ?1 AND status = ?4 ORDER BY seq DESC LIMIT ?2) AS filled)
                AS listed
            ORDER BY seq DESC LIMIT ?2
            """,
            row => new Trade(row.GetString(0), row.GetString(1), [], [row.GetString(2)], (TradeStatus)row.GetInt32(3)),
            call.Player.Id, MaxListed, (int)TradeStatus.Open, (int)TradeStatus.Filled);
        // Each row lands in exactly one list. The caller's own trades go to the first whatever
        // their status, received ones go there while open and to the second when filled, and
        // received ones that were cancelled were never selected.
        return new(
            trades.FindAll(trade => trade.OfferingPlayerId == call.Player.Id || trade.Status == TradeStatus.Open),
            trades.FindAll(trade => trade.OfferingPlayerId != call.Player.Id && trade.Status == TradeStatus.Filled));
    }

    private static Trade Open(Call call, OpenTrade offer)
    {
        var (from, to) = (call.Player.Id, offer.AllowedPlayerId);
        // Item lists must be empty, which is why the trades built here and in List carry [] for
        // the items.
        Rejection.UnlessValid(offer.OfferedInstanceIds.Length == 0, "offer");
        // Sender and receiver must differ: List and Conclude tell the two sides apart by comparing
        // these ids.
        Rejection.UnlessValid(to != from && Player.Find(call, to) is not null, "player");
        var open = call.Db.Number("SELECT count(*) FROM trades WHERE from_id = ?1 AND status = ?2", from, (int)TradeStatus.Open);
        if (open >= MaxOpen)
            throw new Rejection(BackendErrorCode.LimitReached, "Too many open trades.");

        var trade = new Trade(Secrets.RandomHex(IdDigits), from, [], [to], TradeStatus.Open);
        call.Db.Execute(
            "INSERT INTO trades (id, from_id, to_id, status) VALUES (?1, ?2, ?3, ?4)", trade.TradeId, from, to, (int)trade.Status);

        // Concluded trades further back than a list reaches are forgotten, so offering and cancelling stores no more.
        call.Db.Execute(
            $"""
            DELETE FROM trades WHERE seq IN (
                SELECT seq FROM trades WHERE from_id = ?1 AND status <> ?2 ORDER BY seq DESC {Sql.NoLimit} OFFSET ?3)
            """,
            from, (int)TradeStatus.Open, MaxListed);
        return trade;
    }

    /// <summary>Only its receiver fills a trade, and only its sender cancels it.</summary>
    private static Done Conclude(Call call, string tradeId, TradeStatus outcome)
    {
        // One statement checks and changes, so of two attempts to conclude the same trade only the
        // first finds it open. ?5 is 1 for Filled, which compares the caller with to_id; for
        // Cancelled the comparison is with from_id.
        var changed = call.Db.Execute(
            "UPDATE trades SET status = ?3 WHERE id = ?1 AND status = ?4 AND CASE WHEN ?5 = 1 THEN to_id ELSE from_id END = ?2",
            tradeId, call.Player.Id, (int)outcome, (int)TradeStatus.Open, outcome == TradeStatus.Filled);
        // An unknown id, a trade already concluded and a caller on the wrong side all change no
        // row and get the same answer.
        return changed > 0 ? new Done() : throw new Rejection(BackendErrorCode.NotFound, "No such trade is open to the caller.");
    }
}
