namespace Vorlanix.Binders;

/// <summary>A shared way of making one curve from another.</summary>
public sealed class AnimationCurveFunction(Func<Curve, Curve> function) : SharedFunction<Curve, Curve>(function);
