namespace Vorlanix.Customization;

/// <summary>All preferences of one object, as a whole.</summary>
public interface IPreferenceController
{
    WiredEvent OnAnyChange { get; }

    Dictionary<string, object?> ToDictionary();

    void FromDictionary(IReadOnlyDictionary<string, object?> dictionary);
}
