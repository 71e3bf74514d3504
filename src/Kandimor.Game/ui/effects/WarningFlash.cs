namespace UI;

/// <summary>Pulses a graphic red for a while, to point at the cause of a refusal.</summary>
public static class WarningFlash
{
    private const float Seconds = 3;
    private const float SecondsToPeak = 0.3f;

    public static IEnumerator<Wait> Run(Graphic graphic, Color rest)
    {
        for (var time = 0f; time < Seconds; time += Clock.Delta)
        {
            graphic.Color = Color.Lerp(rest, Color.Red.WithAlpha(rest.A), Maths.PingPong(time / SecondsToPeak, 1));
            yield return Wait.NextFrame;
        }

        graphic.Color = rest;
    }
}
