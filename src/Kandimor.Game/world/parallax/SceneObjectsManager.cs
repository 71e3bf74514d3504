namespace Game.Scene;

/// <summary>Lists a scene's layers of loose objects; it does nothing itself.</summary>
public sealed class SceneObjectsManager : Component
{
    public SceneObject[] layers = [];
}
