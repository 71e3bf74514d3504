namespace Vorlanix.Customization;

/// <summary>The templates that a <see cref="PrefabPreference"/> chooses from.</summary>
public interface IPrefabCollection
{
    int Count { get; }

    Template? this[int index] { get; }
}
