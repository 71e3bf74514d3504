namespace Vorlanix.Kandimor.Vehicles.Skills.UI;

/// <summary>The count of a cancelled streak, which tumbles off the screen and fades.</summary>
public sealed class DestroidPointsBehaviour : Component
{
    public const float LIFETIME = 3;

    private const float Gravity = 1000;
    private const float DegreesPerSecond = 45;

    private Label _text = null!;
    private float _startTime;
    private Vector2 _velocity = new(-200, 400);

    protected override void OnStart()
    {
        (_text, _startTime) = (Get<Label>(), Clock.Now);
        Object.DestroyAfter(LIFETIME);
    }

    protected override void OnFrame()
    {
        var elapsed = Clock.Now - _startTime;
        _velocity.Y -= Gravity * Clock.Delta;
        Object.Rect.Position += _velocity * Clock.Delta;
        Object.LocalRotation = Rotations.Roll(DegreesPerSecond * elapsed);
        _text.Color = _text.Color.WithAlpha(1 - elapsed / LIFETIME);
    }
}
