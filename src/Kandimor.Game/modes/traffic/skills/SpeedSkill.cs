using Vorlanix.Vehicles;

namespace Vorlanix.Kandimor.Vehicles.Skills;

/// <summary>Holding a high speed; each whole multiple of the least speed earns the points once more.</summary>
public sealed class SpeedSkill : HeldSkill
{
    protected override int Worth => _points * Maths.FloorToInt(Rigidbody.Kmh / _minSpeed);

    protected override bool IsHeld() => Rigidbody.Kmh >= _minSpeed;
}
