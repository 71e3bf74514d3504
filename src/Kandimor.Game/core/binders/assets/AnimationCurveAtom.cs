namespace Vorlanix.Binders;

/// <summary>A shared curve, which counts as changed whenever it is given another curve object.</summary>
public sealed class AnimationCurveAtom : SharedVariable<Curve?>
{
    public AnimationCurveAtom(string name, Curve? initialValue = null)
        : base(name, initialValue)
    {
        Changed = new AnimationCurveEvent();
        ChangedWithHistory.Register(change => ChangedPair.Raise(new AnimationCurvePair(change.Old, change.New)));
    }

    public AnimationCurvePairEvent ChangedPair { get; } = new();

    protected override bool AreEqual(Curve? a, Curve? b) => ReferenceEquals(a, b);
}
