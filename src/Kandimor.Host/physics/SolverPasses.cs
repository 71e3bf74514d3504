namespace Kandimor.Host.Physics;

/// <summary>How many times a step of the solver goes over the contacts and joints: for speeds, and for overlaps.</summary>
public readonly record struct SolverPasses(int Velocity, int Position);
