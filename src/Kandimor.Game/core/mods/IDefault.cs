namespace Vorlanix.Mods;

/// <summary>A value that a group stores for a key before the player has chosen one.</summary>
public interface IDefault
{
    string Key { get; }

    object Value { get; }
}
