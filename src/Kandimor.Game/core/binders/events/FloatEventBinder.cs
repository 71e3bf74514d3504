namespace Vorlanix.Binders;

/// <summary>Forwards a number times a ratio.</summary>
public sealed class FloatEventBinder : EventBinder<float>
{
    internal float _ratio = 1;

    protected override void Forward(float value) => base.Forward(_ratio * value);
}
