using Game.UI;
using Vorlanix.Kandimor.Authentication;

namespace UI;

/// <summary>Adds one way of signing in to the player's account.</summary>
public sealed class AccountLink : Component
{
    internal LoginMethod _method = null!;
    internal SharedVariable<bool> _linked = null!;

    public void Link() => _method.Link(() => _linked.Value = true, static _ => Toaster.Show("link_failed"));
}
