namespace Vorlanix.Customization;

/// <summary>Scales its object from one size to another as the value runs between the limits.</summary>
public sealed class SizePreferenceConsumer : PreferenceConsumer<int>
{
    internal Int2 _limits;
    internal Vector3 _minSize = Vector3.One;
    internal Vector3 _maxSize = Vector3.One;

    public override int Value
    {
        set => Object.LocalScale = Maths.Lerp(_minSize, _maxSize, Maths.InverseLerp(_limits.X, _limits.Y, value));
    }
}
