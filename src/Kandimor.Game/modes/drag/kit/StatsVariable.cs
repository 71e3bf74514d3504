namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Passes a racer's results from one scene to another.</summary>
public sealed class StatsVariable(string name, StatsInfo stats) : SharedVariable<StatsInfo>(name, stats);
