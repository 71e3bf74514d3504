namespace Game.UI;

/// <summary>A persistent overlay that fades to black, runs an action unseen, and fades back, on the scaled clock.</summary>
public sealed class Transition : Component
{
    private const float FadeSeconds = 0.5f;
    private const float ClearAtSeconds = 2;
    private const float EndAtSeconds = 3;
    private const float BlockingAlpha = 0.5f;

    /// <summary>On a child, because its object is deactivated between transitions.</summary>
    internal Graphic graphic = null!;

    public static Transition? instance { get; private set; }

    public void StartTransition(Action action) => StartRoutine(Fade(action));

    protected override void OnStart()
    {
        if (instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.MakePersistent();
    }

    private IEnumerator<Wait> Fade(Action action)
    {
        var start = Clock.Now;
        graphic.BlocksPointer = true;
        graphic.Object.Active = true;
        while (Clock.Now - start < FadeSeconds)
        {
            graphic.Color = Color.Black.WithAlpha((Clock.Now - start) / FadeSeconds);
            yield return Wait.NextFrame;
        }

        graphic.Color = Color.Black;
        RunUnseen(action);
        while (Clock.Now - start < EndAtSeconds)
        {
            var alpha = Maths.Clamp01((ClearAtSeconds - (Clock.Now - start)) / FadeSeconds);
            graphic.BlocksPointer = alpha > BlockingAlpha;
            graphic.Color = Color.Black.WithAlpha(alpha);
            yield return Wait.NextFrame;
        }

        graphic.Color = Color.Clear;
        graphic.Object.Active = false;
    }

    /// <summary>An action that fails must not leave the screen black for good.</summary>
    private static void RunUnseen(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
