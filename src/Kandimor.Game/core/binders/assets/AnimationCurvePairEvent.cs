namespace Vorlanix.Binders;

/// <summary>Announces an old curve and the new one.</summary>
public sealed class AnimationCurvePairEvent : SharedEvent<AnimationCurvePair>;
