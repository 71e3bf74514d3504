using Vorlanix.Kandimor.Characters;

namespace Game.Cameras;

/// <summary>
/// A target for a follow camera that stays with an avatar, or with the middle of the vehicle it sits in. It keeps its own
/// height, so that the road lies in the same place on the screen whatever the seat.
/// </summary>
[RunOrder(-1)]
public sealed class AvatarFraming : Component
{
    private CharBehaviour? _avatar;

    public void SetAvatar(SceneObject avatar)
    {
        _avatar = avatar.Get<CharBehaviour>();
        OnEndOfFrame();
    }

    protected override void OnEndOfFrame()
    {
        if (_avatar.IsAlive())
            Object.Position = (_avatar.AttatchedVehicle?.Object ?? _avatar.Object).Position with { Y = Object.Position.Y };
    }
}
