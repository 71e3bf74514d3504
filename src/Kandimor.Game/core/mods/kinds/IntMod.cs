/*
 * Holds a whole number whose bounds can change at run time, each change clamping the value again.
 */
namespace Vorlanix.Mods;

/// <summary>A tunable whole number within a range.</summary>
public sealed class IntMod : SteppedMod
{
    internal int _min;
    internal int _max;

    public int Min
    {
        get => _min;
        set => SetRange(value, _max);
    }

    public int Max
    {
        get => _max;
        set => SetRange(_min, value);
    }

    protected override (int Min, int Max) Range => (_min, _max);

    protected override void OnValidate() => SetRange(_min, _max);

    /// <summary>
    /// A maximum below the minimum is raised to it: (5, 3) becomes (5, 5).
    /// </summary>
    private void SetRange(int min, int max)
    {
        (_min, _max) = (min, Math.Max(min, max));
        Value = Value;
    }
}
