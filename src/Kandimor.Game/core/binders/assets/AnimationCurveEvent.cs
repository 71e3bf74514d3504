namespace Vorlanix.Binders;

/// <summary>Announces a new curve.</summary>
public sealed class AnimationCurveEvent : SharedEvent<Curve?>;
