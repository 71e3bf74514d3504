/// <summary>Loads banks for the rest of the run, and reports when they are in or when waiting longer is pointless.</summary>
public sealed class MiddlewareBanksLoaded : Component
{
    private const float PatienceSeconds = 100;

    internal string[] _banks = [];
    internal WiredEvent _onFinished = new();

    protected override void OnStart() => StartRoutine(LoadBanks());

    private IEnumerator<Wait> LoadBanks()
    {
        Log.Info("Loading banks...");
        yield return Wait.Until(static () => SoundEvents.IsReady);
        Log.Info("The audio middleware is initialized.");

        Array.ForEach(_banks, SoundEvents.LoadBank);
        for (var started = Clock.UnscaledNow; Clock.UnscaledNow - started < PatienceSeconds;)
        {
            if (Array.TrueForAll(_banks, SoundEvents.IsBankLoaded))
            {
                Log.Info("All banks loaded.");
                break;
            }

            Log.Info("Waiting for banks to load...");
            yield return Wait.NextFrame;
        }

        _onFinished.Invoke();
    }
}
