namespace Vorlanix.Kandimor.Characters;

/// <summary>Leaves the building to the first instancer of a list that starts.</summary>
public sealed class MultipleCharacterInstancer : CharacterInstancer
{
    internal CharacterInstancer?[] _instancers = [];

    public override Routine? Instantiate(Action<SceneObject>? onFinished = null)
    {
        foreach (var instancer in _instancers)
        {
            if (instancer.OrNull()?.Instantiate(onFinished) is { } routine)
                return routine;
        }

        Log.Error("No character instancer found!");
        return null;
    }
}
