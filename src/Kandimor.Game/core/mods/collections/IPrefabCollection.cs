namespace Vorlanix.Mods;

/// <summary>The templates that a <see cref="PrefabMod"/> chooses from; never empty, but an entry may be.</summary>
public interface IPrefabCollection
{
    int Count { get; }

    Template? this[int index] { get; }
}
