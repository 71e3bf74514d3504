namespace Game.Scene;

/// <summary>The simplest parallax: one sprite a layer, placed from the camera.</summary>
public sealed class SceneLayersManager : Component
{
    internal SceneCamera camera = null!;
    internal float extraOffset;
    internal float zOffset;
    internal float yOffset;
    internal float scale = 1;
    internal SceneLayer[] layers = [];
    internal SceneObject[] nightObjects = [];

    protected override void OnFrame()
    {
        foreach (var nightObject in nightObjects)
            nightObject.Active = false;

        var cameraX = camera.Object.Position.X;
        foreach (var layer in layers)
        {
            var x = layer.offset.X + cameraX - (cameraX + extraOffset) * layer.relation;
            layer.layer.Object.Position = new Vector3(x, layer.offset.Y + yOffset, zOffset);
            layer.layer.Object.LocalScale = new Vector3(scale);
        }
    }

    public sealed class SceneLayer
    {
        public SpriteRenderer layer = null!;
        public Vector2 offset;

        /// <summary>1 stays in the world and 0 moves with the camera.</summary>
        public float relation = 0.001f;
    }
}
