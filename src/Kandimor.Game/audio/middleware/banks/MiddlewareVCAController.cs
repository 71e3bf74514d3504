/// <summary>Sets the volume of one of the middleware's faders.</summary>
public sealed class MiddlewareVCAController : Component
{
    internal string vcaName = "vca:/YourVCA";
    internal float volume = 1;

    private BusFader? vca;

    /// <summary>From 0 to 1. A value set before the fader has been found is applied then.</summary>
    public float Volume
    {
        get => volume;
        set => SetVcaVolume(volume = Maths.Clamp01(value));
    }

    public void SetVcaVolume(float value)
    {
        if (vca is not null)
            vca.Volume = value;
        else
            Log.Warning("VCA is not valid. Check your VCA path.");
    }

    protected override void OnStart() => StartRoutine(FindVca());

    private IEnumerator<Wait> FindVca()
    {
        yield return Wait.Until(static () => SoundEvents.IsReady);
        vca = SoundEvents.FindFader(vcaName);
        SetVcaVolume(volume);
    }
}
