namespace Game.Cameras;

/// <summary>A camera that follows an object.</summary>
public interface ICameraTarget
{
    SceneObject? Target { get; }
}
