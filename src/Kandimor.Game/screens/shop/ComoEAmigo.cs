/// <summary>Greets an outrageous price with a sound, which plays on through a change of scene.</summary>
public sealed class ComoEAmigo : Component
{
    private const float LingerSeconds = 1;

    internal Reference<int> _price = 0;
    internal int _minPriceToPlay = 40_000_000;

    private SoundSource _audio = null!;

    public void Play()
    {
        if (_price.Value <= _minPriceToPlay)
            return;

        _audio.Play();
        Object.MakePersistent();
        Object.DestroyAfter((_audio.Clip?.Seconds ?? 0) + LingerSeconds);
    }

    protected override void OnCreate() => _audio = Get<SoundSource>();
}
