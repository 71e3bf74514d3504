namespace Vorlanix.Kandimor.Vehicles.Skills;

/// <summary>Something done well, and what it is worth.</summary>
public readonly record struct Skill(string Name, int Points);
