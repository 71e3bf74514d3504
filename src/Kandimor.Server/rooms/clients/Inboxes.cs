namespace Kandimor.Server.Rooms;

/// <summary>
/// The messages that wait for the rooms' thread, a queue for each sender, served one message of each sender in turn: one
/// that sends little waits at most one round, however much the others send. A sender's queue holds at most so many
/// messages that may be lost, and so many in all; what comes beyond that is dropped.
/// </summary>
internal sealed class Inboxes<TSender>(Func<int> lossy, Func<int> all)
    where TSender : notnull
{
    /// <summary>Each sender with a queue has one place in the turns, which it gives up when its queue is empty.</summary>
    private readonly Dictionary<TSender, Queue<Message>> _queues = [];
    private readonly Queue<TSender> _turns = [];

    /// <summary>The messages waiting, of everybody.</summary>
    public int Count { get; private set; }

    /// <summary>False when the message is dropped, as its sender's queue is full.</summary>
    public bool Add(TSender sender, byte[] bytes, bool isReliable)
    {
        if (!_queues.TryGetValue(sender, out var queue))
        {
            _queues[sender] = queue = new();
            _turns.Enqueue(sender);
        }

        if (queue.Count >= (isReliable ? all() : lossy()))
            return false;

        queue.Enqueue(new Message(bytes, isReliable));
        Count++;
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
            var queue = _queues[sender];
            if (!queue.TryDequeue(out var message))
            {
                _queues.Remove(sender);
                continue;
            }

            Count--;
            served++;
            if (queue.Count > 0)
                _turns.Enqueue(sender);
            else
                _queues.Remove(sender);
            serve(sender, message);
        }
    }

    /// <summary>Drops what waits from a sender who has gone.</summary>
    public void Forget(TSender sender)
    {
        if (_queues.TryGetValue(sender, out var queue))
        {
            Count -= queue.Count;
            queue.Clear();
        }
    }

    public readonly record struct Message(byte[] Bytes, bool IsReliable);
}
