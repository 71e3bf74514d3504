namespace Vorlanix.Mods;

/// <summary>The materials that a <see cref="MaterialMod"/> chooses from; never empty.</summary>
public interface IMaterialCollection
{
    int Count { get; }

    Material this[int index] { get; }
}
