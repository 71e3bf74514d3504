namespace Vorlanix.Mods;

/// <summary>What the whole-number mods share: the value is clamped, stored, announced and then applied.</summary>
public abstract class SteppedMod : GenericMod<int>, IIntMod
{
    internal WiredEvent<int> _onValueChanged = new();

    public WiredEvent<int> OnValueChanged => _onValueChanged;

    int IIntMod.Min => Range.Min;

    int IIntMod.Max => Range.Max;

    public sealed override int Value
    {
        set
        {
            base.Value = Math.Clamp(value, Range.Min, Range.Max);
            _onValueChanged.Invoke(Value);
            Apply();
        }
    }

    protected abstract (int Min, int Max) Range { get; }

    /// <summary>Makes the object show the current value.</summary>
    protected virtual void Apply()
    {
    }

    protected override void OnValidate() => Value = Value;
}
