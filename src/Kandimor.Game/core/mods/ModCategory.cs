namespace Vorlanix.Mods;

/// <summary>Puts its category in front of the key of every mod on its object and below.</summary>
public sealed class ModCategory : Component
{
    internal string _category = "";

    public string Category => _category;
}
