namespace Vorlanix.Mods;

/// <summary>A choice of which one of several objects is active; the value after the last shows none.</summary>
public sealed class TransformMod : SteppedMod
{
    internal SceneObject[] _transforms = [];

    public int Min => 0;

    public int Max => _transforms.Length;

    protected override (int Min, int Max) Range => (Min, Max);

    protected override void OnStart() => Apply();

    protected override void Apply()
    {
        for (var index = 0; index < _transforms.Length; index++)
            _transforms[index].Active = index == Value;
    }
}
