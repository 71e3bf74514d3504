namespace Vorlanix.Customization;

/// <summary>Chooses the template that fits an object.</summary>
public abstract class PrefabProvider<T> : Asset
    where T : class
{
    public abstract T? GetPrefab(SceneObject target);
}
