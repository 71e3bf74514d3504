namespace Vorlanix.Kandimor.Vehicles.Skills;

/// <summary>Adds skills to a streak whose multiplier grows with time, and banks the streak when it ends.</summary>
public sealed class PointsManager : Component
{
    /// <summary>The seconds without a skill that end a streak.</summary>
    private const float StreakTimeout = 10;

    /// <summary>What the multiplier gains in a second while it is 1; at n it gains an nth of this.</summary>
    private const float MultiplierGrowth = 0.1f;

    internal Reference<int> _points = new();

    /// <summary>0 without a streak.</summary>
    internal Reference<int> _multiplier = new();

    internal Reference<int> _totalPoints = new();
    internal SkillEvent? _skillEvent;
    internal SharedEvent? _cancelEvent;

    private float _lastEventTime;
    private float _multiplierFloat;

    public void Reset() => (_points.Value, _multiplier.Value, _multiplierFloat) = (0, 0, 0);

    public void SkillRaised(Skill skill)
    {
        _points.Value += skill.Points;
        _lastEventTime = Clock.Now;
    }

    /// <summary>Points earned in this very frame have no multiplier yet, and count once.</summary>
    public void CancelStreak()
    {
        _totalPoints.Value += _points.Value * Math.Max(_multiplier.Value, 1);
        Reset();
    }

    protected override void OnStart()
    {
        Reset();
        _skillEvent?.Register(SkillRaised);
        _cancelEvent?.Register(CancelStreak);
    }

    protected override void OnFrame()
    {
        if (_points.Value > 0)
            GrowMultiplier();
        if (Clock.Now - _lastEventTime > StreakTimeout)
            CancelStreak();
    }

    protected override void OnDestroy()
    {
        _skillEvent?.Unregister(SkillRaised);
        _cancelEvent?.Unregister(CancelStreak);
    }

    private void GrowMultiplier()
    {
        _multiplierFloat = MathF.Max(_multiplierFloat, 1);
        _multiplierFloat += Clock.Delta * MultiplierGrowth / (int)_multiplierFloat;
        _multiplier.Value = (int)_multiplierFloat;
    }
}
