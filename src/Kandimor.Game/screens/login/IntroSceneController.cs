/// <summary>Tints every sprite of the login backdrop by the sky's colour, and flashes lightning at random intervals.</summary>
public sealed class IntroSceneController : Component
{
    private const int FewestFlashes = 2;
    private const int MostFlashes = 5;

    public Color skyColor = Color.White;

    internal SpriteRenderer lightningEffect = null!;
    internal float strikeDuration;
    internal float strikeIntervalMin;
    internal float strikeIntervalMax;

    /// <summary>The game time at which the next or the current strike begins.</summary>
    internal float nextLightStrike;

    /// <summary>The peak opacity of the strike.</summary>
    internal float strikeStrength;

    /// <summary>How many times the strike flashes.</summary>
    internal float strikeRepeat;

    private SpriteRenderer[] childRenderers = [];
    private List<Color> rendColors = [];

    protected override void OnStart()
    {
        GameWindow.Current?.KeepScreenAwake();
        childRenderers = [.. FindAllBelow<SpriteRenderer>()];
        rendColors = [.. childRenderers.Select(renderer => renderer.Color)];
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < childRenderers.Length; i++)
            childRenderers[i].Color = rendColors[i] * skyColor;

        var elapsed = Clock.Now - nextLightStrike;
        if (elapsed > 0 && elapsed <= strikeDuration)
            lightningEffect.Color = Color.White.WithAlpha(OpacityAt(elapsed / strikeDuration));
        else
            lightningEffect.Color = Color.Clear;

        // The tint above reaches the bolt too, and must not show it in the frame that ends the strike.
        if (elapsed > strikeDuration)
            ScheduleStrike();
    }

    private float OpacityAt(float progress) => strikeStrength * Maths.PingPong(2 * strikeRepeat * progress, 1);

    private void ScheduleStrike()
    {
        nextLightStrike = Clock.Now + Rng.Shared.Range(strikeIntervalMin, strikeIntervalMax);
        strikeStrength = Rng.Shared.Value();
        strikeRepeat = Rng.Shared.Range(FewestFlashes, MostFlashes + 1);
    }
}
