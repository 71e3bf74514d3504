/*
 * Keeps a queue of messages for each device in the database, from which the device fetches them
 * itself; nothing is sent out from here. Register ties a device's token to the caller, Send adds a
 * text to the queues of all of a player's devices, and Collect deletes the oldest rows and returns
 * them. Message ids rise with each insert, and both the trimming in Send and the order in Collect
 * rest on that. Tokens are stored and looked up only as hashes.
 */
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>The players' devices, and the messages that wait until each comes to collect them.</summary>
internal sealed class PushDevices : IFeature
{
    private const int LongestToken = 256;
    private const int LongestText = 256;
    /// <summary>
    /// A registration beyond this is not refused: it pushes out the player's oldest device.
    /// </summary>
    private const int DevicesPerPlayer = 8;

    /// <summary>
    /// The third step copies the messages into a new table because SQLite cannot add a primary key
    /// column to an existing one. Dropping the old table drops its index too, so the index is made
    /// again.
    /// </summary>
    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE push_devices (
            id INTEGER PRIMARY KEY,
            token_hash TEXT NOT NULL UNIQUE,
            player_id TEXT NOT NULL REFERENCES players
        );
        CREATE INDEX devices_by_player ON push_devices (player_id);
        CREATE TABLE push_messages (
            device_id INTEGER NOT NULL REFERENCES push_devices ON DELETE CASCADE,
            text TEXT NOT NULL,
            UNIQUE (device_id, text)
        );
        """,
        """
        ALTER TABLE push_messages ADD COLUMN topic TEXT;
        CREATE INDEX messages_by_topic ON push_messages (device_id, topic) WHERE topic IS NOT NULL;
        """,
        """
        CREATE TABLE push_messages_numbered (
            id INTEGER PRIMARY KEY,
            device_id INTEGER NOT NULL REFERENCES push_devices ON DELETE CASCADE,
            text TEXT NOT NULL,
            topic TEXT,
            UNIQUE (device_id, text)
        );
        INSERT INTO push_messages_numbered (device_id, text, topic) SELECT device_id, text, topic FROM push_messages;
        DROP TABLE push_messages;
        ALTER TABLE push_messages_numbered RENAME TO push_messages;
        CREATE INDEX messages_by_topic ON push_messages (device_id, topic) WHERE topic IS NOT NULL;
        """,
    ];

    public void Map(Api api)
    {
        api.Request<RegisterPushDevice, Done>(Access.Session, Register, Costly.Saves);
        // Collect sorts the rows again because RETURNING promises no order. A token that is not
        // registered to the caller matches no device and gives an empty answer.
        api.Request<CollectPushMessages, PushMessage[]>(Access.Session, Collect);
    }

    /// <summary>
    /// Leaves a text for each of a player's devices, unless the same already waits there. A text on a topic, such as the
    /// invitations of one sender, takes the place of the one on the same topic that waits. A device keeps its newest
    /// messages only.
    /// </summary>
    public static void Send(Call call, Player player, string text, string? topic = null)
    {
        // Deleting comes before inserting, so that a repeated text on the same topic gets a new id
        // and counts as the newest. Without a topic, nothing that waits is replaced.
        if (topic is not null)
        {
            call.Db.Execute(
                """
                DELETE FROM push_messages
                WHERE device_id IN (SELECT id FROM push_devices WHERE player_id = ?1) AND topic = ?2
                """,
                player.Id, topic);
        }

        // The pair of device and text is unique. If the text already waits under another topic or
        // none, that row stays as it is, with its old topic and place.
        call.Db.Execute(
            """
            INSERT INTO push_messages (device_id, text, topic) SELECT id, ?2, CAST(?3 AS TEXT) FROM push_devices
            WHERE player_id = ?1 ON CONFLICT DO NOTHING
            """,
            player.Id,
            text,
            topic);
        // Runs after the insert, so that the new message counts. Place 1 is each device's newest:
        // with a limit of 3 and ids 4, 5, 6 and 7 waiting, 4 has place 4 and goes.
        call.Db.Execute(
            """
            DELETE FROM push_messages WHERE id IN (
                SELECT id FROM (
                    SELECT message.id, row_number() OVER (PARTITION BY device_id ORDER BY message.id DESC) AS place
                    FROM push_devices AS device JOIN push_messages AS message ON message.device_id = device.id
                    WHERE device.player_id = ?1) AS placed
                WHERE place > ?2)
            """,
            player.Id, call.Settings.Limits.Backend.PushMessagesPerDevice);
    }

    private static Done Register(Call call, RegisterPushDevice device)
    {
        Rejection.UnlessValid(device.Token.Length is > 0 and <= LongestToken, "token");
        Rejection.UnlessValid(device.ConfirmationMessage.Length <= LongestText, "message");

        var (hash, owner) = (Secrets.Hash(device.Token), call.Player.Id);
        // A token belongs to one player at a time. Without this, the insert below would meet the
        // unique hash, do nothing and leave the device with its former owner. The messages waiting
        // there are declared to go with the row.
        call.Db.Execute("DELETE FROM push_devices WHERE token_hash = ?1 AND player_id <> ?2", hash, owner);
        // Registering the same device again keeps its row, and with it its id, its age and its
        // waiting messages.
        call.Db.Execute("INSERT INTO push_devices (token_hash, player_id) VALUES (?1, ?2) ON CONFLICT DO NOTHING", hash, owner);
        // Skips the 8 newest and deletes the rest. SQLite takes an OFFSET only after a LIMIT,
        // hence the one that limits nothing.
        call.Db.Execute(
            $"""
            DELETE FROM push_devices
            WHERE id IN (SELECT id FROM push_devices WHERE player_id = ?1 ORDER BY id DESC {Sql.NoLimit} OFFSET ?2)
            """,
            owner, DevicesPerPlayer);
        // Comes last, since Send reaches only devices that have a row. The confirmation goes to
        // all of the player's devices, not just to this one.
        if (device.SendConfirmation)
            Send(call, call.Player, device.ConfirmationMessage);
        return new Done();
    }

    /// <summary>The oldest that wait, as many as one answer holds; the rest wait for the next collection.</summary>
    private static PushMessage[] Collect(Call call, CollectPushMessages device) =>
    [
        .. call.Db.Rows(
            """
            DELETE FROM push_messages WHERE id IN (
                SELECT id FROM push_messages
                WHERE device_id = (SELECT id FROM push_devices WHERE token_hash = ?1 AND player_id = ?2)
                ORDER BY id LIMIT ?3)
            RETURNING id, text
            """,
            row => (Order: row.GetInt64(0), Text: row.GetString(1)),
            Secrets.Hash(device.Token), call.Player.Id, call.Settings.Limits.Backend.PushMessagesPerAnswer)
            .OrderBy(message => message.Order)
            .Select(message => new PushMessage(Protocol.Title, new() { [PushMessage.TextKey] = message.Text })),
    ];
}
