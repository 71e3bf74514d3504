namespace Vorlanix.Kandimor.Characters;

/// <summary>Lights lamps one after another, the last of them at the end of the countdown.</summary>
public sealed class CountdownGraphic : Component
{
    private const float LastLightSeconds = 3;

    internal SceneObject[] _lights = [];

    /// <summary>A second set of lamps for the same countdown goes without tones.</summary>
    internal SoundSource? _audioSource;
    internal SoundSource? _finalAudioSource;

    public void StartCountdown(float countdown) => StartRoutine(Count(countdown));

    public void Clear()
    {
        StopRoutines();
        Show(null);
    }

    protected override void OnStart() => Show(null);

    /// <summary>Each wait is measured from the start, so that the green is on time at any frame rate.</summary>
    private IEnumerator<Wait> Count(float countdown)
    {
        var start = Clock.Now;
        foreach (var (index, light) in _lights.Index())
        {
            yield return Wait.Seconds(start + countdown * (index + 1) / _lights.Length - Clock.Now);
            Show(light);
            (light == _lights[^1] ? _finalAudioSource : _audioSource)?.Play();
        }

        yield return Wait.Seconds(LastLightSeconds);
        Show(null);
    }

    private void Show(SceneObject? lit)
    {
        foreach (var light in _lights)
            light.Active = light == lit;
    }
}
