using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>The player's entity key as a shared asset. It raises no event, so read it when it is needed.</summary>
public sealed class BackendEntityVariable : Asset
{
    public Entity? Value { get; set; }
}
