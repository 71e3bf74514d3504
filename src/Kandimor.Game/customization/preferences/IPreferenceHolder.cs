namespace Vorlanix.Customization;

/// <summary>A preference's value, seen without its type.</summary>
public interface IPreferenceHolder
{
    event Action<object?>? OnValueChanged;

    string Key { get; }
    object? Value { get; set; }
}
