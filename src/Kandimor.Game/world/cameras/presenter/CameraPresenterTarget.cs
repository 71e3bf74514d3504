namespace Game.Cameras;

/// <summary>Marks its object as what the cameras with this tag look at when it is presented.</summary>
public sealed class CameraPresenterTarget : Component, global::ICameraTarget
{
    internal TagAsset _tag = null!;

    public TagAsset Tag => _tag;
}
