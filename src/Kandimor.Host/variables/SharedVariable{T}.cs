/*
 * Holds a value and announces its changes. An assignment that AreEqual finds different raises
 * Changed, then ChangedWithHistory. Reset and UntypedValue assign through Value and so follow the
 * same rule.
 */
namespace Kandimor.Host.Variables;

/// <summary>A shared value whose events are raised inside the setter, and only when the value really changes.</summary>
public class SharedVariable<T> : SharedVariable
{
    private T _value;

    public SharedVariable(string name = "", T initialValue = default!)
    {
        AssetName = name;
        _value = InitialValue = OldValue = initialValue;
    }

    public T InitialValue { get; }

    /// <summary>The value before the latest change.</summary>
    public T OldValue { get; private set; }

    public T Value
    {
        get => _value;
        set
        {
            if (AreEqual(_value, value))
                return;

            // Kept in a local because a handler of Changed may set Value again, which overwrites
            // OldValue before this call raises ChangedWithHistory. Both properties are updated
            // before either event, so handlers read the new state.
            var old = _value;
            (OldValue, _value) = (old, value);
            Changed.Raise(value);
            ChangedWithHistory.Raise((old, value));
        }
    }

    public SharedEvent<T> Changed { get; init; } = new();

    public SharedEvent<(T Old, T New)> ChangedWithHistory { get; } = new();

    public override Type ValueType => typeof(T);

    public override object? UntypedValue
    {
        get => Value;
        set => Value = (T)value!;
    }

    public override SharedEvent UntypedChanged => Changed;

    public override void Reset() => Value = InitialValue;

    protected virtual bool AreEqual(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);
}
