namespace Vorlanix.Kandimor.Vehicles.Skills;

/// <summary>Watches the player's vehicle for one skill.</summary>
public abstract class SkillBase : Component
{
    /// <summary>The tag of its name.</summary>
    internal string _name = "";

    internal int _points;
    internal SkillEvent _event = null!;

    public void RaiseSkill() => RaiseSkill(_name, _points);

    public void RaiseSkill(string name, int points) => _event.Raise(new Skill(name, points));
}
