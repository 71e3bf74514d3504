namespace Game.Scenes;

/// <summary>A point that a cable may hang from, towards a marker of the same key that lies ahead of it.</summary>
public sealed class CableLink : Component
{
    internal string _key = "Default";

    public string Key => _key;
}
