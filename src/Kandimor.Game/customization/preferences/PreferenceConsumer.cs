namespace Vorlanix.Customization;

/// <summary>Applies the value of the holder that has the same tag.</summary>
public abstract class PreferenceConsumer<T> : Component, IPreferenceConsumer, ITaggedObject
{
    internal TagAsset? _key;

    public string Key => PreferenceValue.KeyOf(_key);

    public TagAsset? Tag { get => _key; set => _key = value; }

    public abstract T Value { set; }

    public virtual void SetValue(object? value) => Value = PreferenceValue.As<T>(value);

    public void SetKey(TagAsset? tag) => _key = tag;
}
