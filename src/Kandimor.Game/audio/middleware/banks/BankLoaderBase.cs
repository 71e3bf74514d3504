namespace Vorlanix.Vehicles.Audio;

/// <summary>A sound component that loads one bank, and is silent until it has been handed the bank's events.</summary>
public abstract class BankLoaderBase : Component
{
    /// <summary>The last part of the bank's path.</summary>
    internal string _bank = "";

    public static bool Log => false;

    /// <summary>The vehicle's body, whose velocity the sounds take.</summary>
    public Body? Rigidbody2D { get; private set; }

    public bool IsInitialized { get; private set; }

    protected override void OnStart() => StartRoutine(LoadBank());

    protected abstract void EventsLoaded(SoundEvent[] events);

    protected override void OnDestroy()
    {
        if (IsInitialized)
            SoundEvents.UnloadBank(_bank);
    }

    private IEnumerator<Wait> LoadBank()
    {
        if (string.IsNullOrEmpty(_bank))
            yield break;

        Rigidbody2D = FindAbove<Body>();
        yield return Wait.Until(static () => SoundEvents.IsReady);
        SoundEvents.LoadBank(_bank);
        yield return Wait.Until(() => SoundEvents.IsBankLoaded(_bank));

        var loaded = SoundEvents.LoadedBanks.First(bank => bank.Path.EndsWith($"/{_bank}", StringComparison.OrdinalIgnoreCase));
        EventsLoaded(loaded.Events);
        IsInitialized = true;
    }
}
