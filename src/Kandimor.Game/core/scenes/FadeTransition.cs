namespace Vorlanix.Utilities;

/// <summary>Fades the screen to black, has some work done behind it, and fades back once its owner says so.</summary>
public sealed class FadeTransition : Component
{
    private const int OverlayOrder = 999;

    /// <summary>On the way back, input passes again from this opacity on.</summary>
    private const float InputAlpha = 0.5f;

    /// <summary>Set by the owner when the work behind the fade has finished.</summary>
    public bool _loaded;

    private Picture _fadeImage = null!;

    private float Alpha
    {
        get => _fadeImage.Color.A;
        set => _fadeImage.Color = Color.Black.WithAlpha(value);
    }

    /// <param name="fadeDuration">Seconds each way.</param>
    /// <param name="onLoad">The work to do once the screen is black.</param>
    public void Load(float fadeDuration, Action? onLoad)
    {
        _fadeImage = new Picture { Color = Color.Clear, BlocksPointer = true };
        Object.With(new UiRect(), new UiCanvas { Order = OverlayOrder })
            .WithChildren(new SceneObject("FadeImage").With(UiRect.Stretched(), _fadeImage));
        StartRoutine(Fade(fadeDuration, onLoad));
    }

    private IEnumerator<Wait> Fade(float duration, Action? onLoad)
    {
        while (Alpha < 1)
        {
            Alpha += Step(duration);
            yield return Wait.NextFrame;
        }

        onLoad?.Invoke();
        yield return Wait.Until(() => _loaded);

        while (Alpha > 0)
        {
            Alpha -= Step(duration);
            _fadeImage.BlocksPointer = Alpha > InputAlpha;
            yield return Wait.NextFrame;
        }

        Object.Destroy();
    }

    private static float Step(float duration) => duration > 0 ? Clock.Delta / duration : 1;
}
