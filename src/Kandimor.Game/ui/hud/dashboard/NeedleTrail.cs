using Game.UI;

namespace UI;

/// <summary>Fills its arc as far as a needle has come along its scale.</summary>
public sealed class NeedleTrail : Component
{
    internal PointerUI _needle = null!;

    private Arc _arc = null!;

    protected override void OnCreate() => _arc = Get<Arc>();

    protected override void OnEndOfFrame() => _arc.Fill = Maths.InverseLerp(_needle.minValue, _needle.maxValue, _needle.value);
}
