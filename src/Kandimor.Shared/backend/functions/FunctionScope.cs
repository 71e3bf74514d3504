namespace Kandimor.Shared.Backend;

/// <summary>Whom a function runs for: the caller as a player, or as an entity that can belong to groups and own files.</summary>
public enum FunctionScope
{
    Player,
    Entity,
}
