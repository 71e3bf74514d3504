/*
 * Queues components until they have started, then keeps them in one list per callback and run
 * order. Run starts the waiting ones, calls its callback's lists in rising order, and then starts
 * those that arrived meanwhile. StartNewcomers passes a started component back through Add, which
 * puts it in its lists once HasStarted is true.
 */
namespace Kandimor.Host.Scenes;

/// <summary>Starts live components and gives them their recurring callbacks in run order.</summary>
internal static class Scheduler
{
    private static readonly List<CallbackList>[] ListsByCallback = [[], [], [], []];
    private static readonly PriorityQueue<Component, (int Order, long Arrival)> Unstarted = new();
    private static long _arrivals;

    public static void Add(Component component)
    {
        if (!component.HasStarted)
        {
            // PriorityQueue promises no order among equals, so the arrival number settles ties.
            Unstarted.Enqueue(component, (component.Info.Order, _arrivals++));
            return;
        }

        foreach (var callback in component.Info.Callbacks)
            ListFor(callback, component.Info.Order).Add(component);
    }

    public static void Remove(Component component)
    {
        foreach (var callback in component.Info.Callbacks)
            ListFor(callback, component.Info.Order).Remove(component);
    }

    public static void Run(Callback callback)
    {
        StartNewcomers();

        // A callback may bring a list of a new order into being, so the place is kept by order and not by index.
        var lists = ListsByCallback[(int)callback];
        // With orders 0 and 10, an order 5 added by a callback of 0 runs next. An added -5 moves 0
        // to index 1, where it is skipped instead of run twice, and -5 waits for the next run.
        var done = long.MinValue;
        for (var i = 0; i < lists.Count; i++)
        {
            if (lists[i].Order <= done)
                continue;

            done = lists[i].Order;
            lists[i].Run();
        }

        StartNewcomers();
    }

    public static void Reset() => Unstarted.Clear();

    private static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component, out _))
        {
            // A component that is not live at its turn leaves the queue and needs another Add to
            // be started.
            if (component is not { IsLive: true, HasStarted: false, IsDestroyed: false })
                continue;

            component.Start();
            if (component.IsLive)
                Add(component);
        }
    }

    private static CallbackList ListFor(Callback callback, int order)
    {
        var lists = ListsByCallback[(int)callback];
        var index = 0;
        while (index < lists.Count && lists[index].Order < order)
            index++;

        if (index == lists.Count || lists[index].Order != order)
            lists.Insert(index, new CallbackList(callback, order));
        return lists[index];
    }
}
