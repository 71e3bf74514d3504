using Kandimor;

/// <summary>Strips an object of what only the local player's vehicle or avatar should have.</summary>
public sealed class DestroyPlayerOnly : Component
{
    public void DestroyComponents(SceneObject target)
    {
        foreach (var component in target.FindAll<IPlayerOnly>().Cast<Component>())
            component.RemoveNow();
    }
}
