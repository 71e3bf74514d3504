namespace Vorlanix.Kandimor.Characters;

/// <summary>Puts a listener on its object when asked.</summary>
public sealed class AudioListenerPrefab : Component
{
    internal Template _prefab = null!;

    public void Instantiate() => _prefab.Instantiate(Object).LocalPosition = Vector3.Zero;
}
