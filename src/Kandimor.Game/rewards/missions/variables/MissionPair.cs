/// <summary>A mission and the one that replaced it.</summary>
public readonly record struct MissionPair(Mission? Item1, Mission? Item2);
