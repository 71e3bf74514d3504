/*
 * Holds two arrays in the order of the event's parameters: Set writes the targets, and Seek or
 * JumpToTargets carries them into the values that the indexer reads.
 */
namespace Kandimor.Host.Audio;

/// <summary>The parameters of one playing event as they are now. Any thread may read them.</summary>
public sealed class ParameterValues(EventParameter[] parameters)
{
    private readonly float[] _targets = Array.ConvertAll(parameters, parameter => parameter.Default);
    private readonly float[] _values = Array.ConvertAll(parameters, parameter => parameter.Default);

    /// <summary>0 for a name that the event lacks.</summary>
    public float this[string name]
    {
        get
        {
            for (var i = 0; i < parameters.Length; i++)
            {
                if (parameters[i].Name == name)
                    return _values[i];
            }

            return 0;
        }
    }

    internal void Set(ParameterKey key, float value)
    {
        // Key 1 is index 0; the default key becomes -1, which the range check drops.
        var index = key.Number - 1;
        if (index >= 0 && index < parameters.Length && !float.IsNaN(value))
            _targets[index] = Maths.Clamp(value, parameters[index].Min, parameters[index].Max);
    }

    internal void JumpToTargets() => _targets.CopyTo(_values, 0);

    internal void Seek(float seconds)
    {
        // An infinite SeekSpeed reaches the target in one step, but times zero seconds it would be
        // NaN, so the loop is then skipped.
        for (var i = 0; seconds > 0 && i < parameters.Length; i++)
            _values[i] = Maths.MoveTowards(_values[i], _targets[i], parameters[i].SeekSpeed * seconds);
    }
}
