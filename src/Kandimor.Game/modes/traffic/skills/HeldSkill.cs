namespace Vorlanix.Kandimor.Vehicles.Skills;

/// <summary>A skill that is earned again and again for as long as something is kept up without a break.</summary>
public abstract class HeldSkill : SkillBase
{
    /// <summary>In km/h.</summary>
    internal float _minSpeed = 100;

    /// <summary>The seconds that earn it once.</summary>
    internal float _time = 5;

    private float _runningTime;

    protected Body Rigidbody { get; private set; } = null!;

    protected virtual int Worth => _points;

    protected abstract bool IsHeld();

    protected override void OnCreate() => Rigidbody = FindAbove<Body>()!;

    protected override void OnPhysicsStep()
    {
        _runningTime = IsHeld() ? _runningTime + Clock.Step : 0;
        if (_runningTime < _time)
            return;

        _runningTime = 0;
        RaiseSkill(_name, Worth);
    }
}
