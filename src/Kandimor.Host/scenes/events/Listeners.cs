namespace Kandimor.Host.Scenes;

/// <summary>Calls the handlers of a delegate as they were when the call began, skipping those of destroyed objects.</summary>
internal static class Listeners
{
    public static void Call(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            if (handler.Target is not HostObject { IsDestroyed: true })
                handler();
        }
    }

    public static void Call<T>(Action<T>? handlers, T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            if (handler.Target is not HostObject { IsDestroyed: true })
                handler(value);
        }
    }
}
