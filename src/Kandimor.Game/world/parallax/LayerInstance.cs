namespace Game.Scenes;

/// <summary>One copy of a parallax layer, and where it stands before the camera's share is added.</summary>
internal readonly record struct LayerInstance(SceneObject instance, Vector3 startPos = default);
