/// <summary>Takes its graphic to another colour and back every two seconds.</summary>
public sealed class FadeOutIn : Component
{
    public Color fadeColor;

    private Graphic graphic = null!;
    private Color originalColor;
    private float enabledTime;

    protected override void OnEnable() => enabledTime = Clock.Now;

    protected override void OnStart()
    {
        graphic = Get<Graphic>();
        originalColor = graphic.Color;
    }

    protected override void OnFrame() =>
        graphic.Color = Color.Lerp(originalColor, fadeColor, Maths.PingPong(Clock.Now - enabledTime, 1));
}
