/// <summary>A shared mission, which counts as changed whenever it is given another record.</summary>
public sealed class MissionAtom : SharedVariable<Mission?>
{
    public MissionAtom(string name)
        : base(name)
    {
        Changed = new MissionEvent();
        ChangedWithHistory.Register(change => ChangedPair.Raise(new MissionPair(change.Old, change.New)));
    }

    public MissionPairEvent ChangedPair { get; } = new();
}
