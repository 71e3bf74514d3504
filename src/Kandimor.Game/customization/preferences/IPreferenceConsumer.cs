namespace Vorlanix.Customization;

/// <summary>Something that applies the preference of its key, seen without its type.</summary>
public interface IPreferenceConsumer
{
    string Key { get; }

    void SetValue(object? value);
}
