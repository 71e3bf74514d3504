namespace Kandimor.Host.Storage;

/// <summary>Notes what players achieve. Events go to the log and never leave the machine.</summary>
public static class Analytics
{
    public static void Record(string eventName, params (string Key, string Value)[] data) =>
        Log.Info($"Analytics: {eventName} {Json.Write(data.ToDictionary())}");
}
