namespace Kandimor.Server.Rooms;

/// <summary>
/// The messages that wait for the rooms' thread, a queue for each sender, served one message of each sender in turn: one
/// that sends little waits at most one round, however much the others send. A sender's queue holds at most so many
/// messages that may be lost, and so many in all; what comes beyond that is dropped. A sender that is held keeps its queue
/// and is passed over in the turns until it is resumed.
/// </summary>
internal sealed class Inboxes<TSender>(Func<int> lossy, Func<int> all)
    where TSender : notnull
{
    /// <summary>Kept while a sender has messages waiting or is held.</summary>
    private readonly Dictionary<TSender, Inbox> _inboxes = [];

    /// <summary>Each sender with messages waiting has one place in the turns, which it gives up when it has none.</summary>
    private readonly Queue<TSender> _turns = [];

    /// <summary>The messages waiting, of everybody.</summary>
    public int Count { get; private set; }

    /// <summary>False when the message is dropped, as its sender's queue is full.</summary>
    public bool Add(TSender sender, byte[] bytes, bool isReliable)
    {
        var inbox = InboxOf(sender);
        if (inbox.Messages.Count >= (isReliable ? all() : lossy()))
            return false;

        inbox.Messages.Enqueue(new Message(bytes, isReliable));
        Count++;
        GiveTurn(sender, inbox);
        return true;
    }

    /// <summary>
    /// Serves up to so many messages, a sender at a time, until it is told that the time is up, and goes on next time where
    /// it stopped.
    /// </summary>
    public void Serve(int budget, Func<bool> isTimeUp, Action<TSender, Message> serve)
    {
        for (var served = 0; served < budget && (served == 0 || !isTimeUp()) && _turns.TryDequeue(out var sender);)
        {
            var inbox = _inboxes[sender];
            inbox.HasTurn = false;
            if (inbox.IsHeld || !inbox.Messages.TryDequeue(out var message))
            {
                ForgetIfIdle(sender, inbox);
                continue;
            }

            Count--;
            served++;
            serve(sender, message);
            GiveTurn(sender, inbox);
            ForgetIfIdle(sender, inbox);
        }
    }

    /// <summary>
    /// Serves nothing more of the sender until it is resumed as often as it was held; what it sends meanwhile waits in its
    /// queue.
    /// </summary>
    public void Hold(TSender sender) => InboxOf(sender).Holds++;

    /// <summary>The sender takes its place in the turns again, after those that have one.</summary>
    public void Resume(TSender sender)
    {
        if (!_inboxes.TryGetValue(sender, out var inbox))
            return;

        if (inbox.Holds > 0 && --inbox.Holds > 0)
            return;

        GiveTurn(sender, inbox);
        ForgetIfIdle(sender, inbox);
    }

    /// <summary>Drops what waits from a sender who has gone.</summary>
    public void Forget(TSender sender)
    {
        if (!_inboxes.TryGetValue(sender, out var inbox))
            return;

        Count -= inbox.Messages.Count;
        inbox.Messages.Clear();
        inbox.Holds = 0;
        ForgetIfIdle(sender, inbox);
    }

    private Inbox InboxOf(TSender sender)
    {
        if (!_inboxes.TryGetValue(sender, out var inbox))
            _inboxes[sender] = inbox = new();
        return inbox;
    }

    private void GiveTurn(TSender sender, Inbox inbox)
    {
        if (inbox.HasTurn || inbox.IsHeld || inbox.Messages.Count == 0)
            return;

        inbox.HasTurn = true;
        _turns.Enqueue(sender);
    }

    /// <summary>A sender that still has a turn is forgotten when the turn comes.</summary>
    private void ForgetIfIdle(TSender sender, Inbox inbox)
    {
        if (!inbox.HasTurn && !inbox.IsHeld && inbox.Messages.Count == 0)
            _inboxes.Remove(sender);
    }

    public readonly record struct Message(byte[] Bytes, bool IsReliable);

    private sealed class Inbox
    {
        public Queue<Message> Messages { get; } = new();

        public bool HasTurn { get; set; }

        public int Holds { get; set; }

        public bool IsHeld => Holds > 0;
    }
}
