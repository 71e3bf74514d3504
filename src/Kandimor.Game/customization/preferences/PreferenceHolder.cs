namespace Vorlanix.Customization;

/// <summary>Owns one value of a customizable object, keyed by a tag.</summary>
public class PreferenceHolder<T> : Component, IPreferenceHolder, ITaggedObject
{
    internal TagAsset? _key;
    internal T _default = default!;

    private T _value = default!;
    private bool _set;

    /// <summary>Raised when a set changes the effective value.</summary>
    public event Action<object?>? OnValueChanged;

    public string Key => PreferenceValue.KeyOf(_key);

    public TagAsset? Tag { get => _key; set => _key = value; }

    /// <summary>The last value set, or the default until there is one.</summary>
    public virtual T Value
    {
        get => _set ? _value : _default;
        set
        {
            var previous = Value;
            _value = value;
            _set = true;
            if (!EqualityComparer<T>.Default.Equals(previous, value))
                OnValueChanged?.Invoke(value);
        }
    }

    object? IPreferenceHolder.Value { get => Value; set => Value = PreferenceValue.As<T>(value); }
}
