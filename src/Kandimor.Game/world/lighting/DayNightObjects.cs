/*
 * Sets the alpha of two sprite lists from fixed thresholds plus random shares drawn once at start.
 * UpdateSprites runs from OnStart, and then on each frame unless onStartOnly is set. Both lists go
 * through Fade, which reads no clock; they differ only in threshold and sign.
 */
namespace Game.Scene;

/// <summary>Fades sprites by thresholds of their own. As the clock stands, day sprites show and night sprites do not.</summary>
public sealed class DayNightObjects : Component
{
    private const float ThresholdSpread = 0.1f;
    private const float NightThreshold = 0.42f;
    private const float DayThreshold = 0.52f;
    private const float FadeWidth = 0.05f;

    public int seed;
    public float nightStartOffset;

    internal bool onStartOnly;
    internal SpriteRenderer?[] nightObjects = [];
    internal SpriteRenderer?[] dayObjects = [];

    private readonly float[] disableTime = new float[10];

    protected override void OnStart()
    {
        UpdateSprites();
        foreach (ref var threshold in disableTime.AsSpan())
            threshold = Rng.Shared.Value();
    }

    protected override void OnFrame()
    {
        if (!onStartOnly)
            UpdateSprites();
    }

    private void UpdateSprites()
    {
        Fade(nightObjects, NightThreshold, sign: -1);
        Fade(dayObjects, DayThreshold, sign: 1);
    }

    private void Fade(SpriteRenderer?[] sprites, float threshold, int sign)
    {
        for (var index = 0; index < sprites.Length; index++)
        {
            // Sprites nine places apart use the same random share. Night alphas run from -0.42 /
            // 0.05 = -8.4 down to about -10.4, day alphas from 10.4 up to about 12.4.
            var own = threshold + ThresholdSpread * disableTime[index % (disableTime.Length - 1)];
            if (sprites[index].OrNull() is { } sprite)
                sprite.Color = sprite.Color.WithAlpha(sign * own / FadeWidth);
        }
    }
}
