using Kandimor.Services.Web;

namespace Game.Managers;

/// <summary>Keeps the backend's time, which the player cannot set, and picks the category of the day by it.</summary>
public sealed class NetworkTimeManager : Component
{
    private const float SyncedIntervalSeconds = 30;
    private const float RetryIntervalSeconds = 3;
    private const double SecondsPerDay = 86_400;

    /// <summary>The days take turns with all but the first, which lasts only for the instant of midnight.</summary>
    internal string[] categoriesList = [];

    public static bool timeSynced { get; private set; }

    /// <summary>UTC seconds since 1970, as last heard.</summary>
    public static double time { get; private set; }

    public static string todaysCategory { get; private set; } = "";

    /// <summary>Seconds until the next query.</summary>
    public float currentUpdateFrequency { get; private set; } = SyncedIntervalSeconds;

    internal static int CategoryIndex(double seconds, int categoryCount) =>
        (int)Math.Ceiling(seconds / SecondsPerDay % (categoryCount - 1));

    protected override void OnStart() => StartRoutine(KeepTime());

    private IEnumerator<Wait> KeepTime()
    {
        while (true)
        {
            var query = WebApi.QueryTimeAsync();
            yield return Wait.For(query);
            Take(query.Result);
            yield return Wait.Seconds(currentUpdateFrequency);
        }
    }

    private void Take(double? answer)
    {
        timeSynced = answer is not null;
        currentUpdateFrequency = timeSynced ? SyncedIntervalSeconds : RetryIntervalSeconds;
        if (answer is not { } seconds)
        {
            Log.Info("Error trying to update network time.");
            return;
        }

        time = seconds;
        if (categoriesList.Length >= 2)
            todaysCategory = categoriesList[CategoryIndex(seconds, categoriesList.Length)];
    }
}
