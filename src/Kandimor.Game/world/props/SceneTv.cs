namespace Game.Others;

/// <summary>Marks a television in the scenery.</summary>
public sealed class SceneTv : Component
{
    /// <summary>The object that shows the picture.</summary>
    public SceneObject? screenRenderTexture;
}
