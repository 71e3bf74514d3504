namespace Kandimor.Host;

/// <summary>Runs game code so that an exception is logged and ends nothing but that call.</summary>
internal static class Guard
{
    public static void Run<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
