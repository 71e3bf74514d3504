namespace Vorlanix.Kandimor.Vehicles.Skills;

public sealed class SkillEvent : SharedEvent<Skill>;
