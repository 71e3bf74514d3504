namespace Vorlanix.Binders;

/// <summary>A curve and the one that replaced it.</summary>
public readonly record struct AnimationCurvePair(Curve? Item1, Curve? Item2);
