using Game.Vehicles;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Vehicles;

namespace Game.Cameras;

/// <summary>
/// A target for a follow camera that stays with an avatar, or with the middle of the vehicle it sits in. It keeps its own
/// height, so that the road lies in the same place on the screen whatever the seat.
/// </summary>
[RunOrder(-1)]
public sealed class AvatarFraming : Component
{
    /// <summary>The longest tail that stays in view when a race camera looks as far ahead as it can.</summary>
    private const float TailInView = 2.4f;

    /// <summary>The km/h at which it does.</summary>
    private const float FullLookAheadSpeed = 70;

    private const float EaseSeconds = 0.5f;

    private CharBehaviour? _avatar;
    private float _setback;

    public void SetAvatar(SceneObject avatar)
    {
        _avatar = avatar.Get<CharBehaviour>();
        OnEndOfFrame();
    }

    protected override void OnEndOfFrame()
    {
        if (!_avatar.IsAlive())
            return;

        var framed = _avatar.AttatchedVehicle?.Object ?? _avatar.Object;
        _setback = Maths.Lerp(_setback, SetbackFor(framed), Clock.Delta / EaseSeconds);
        Object.Position = new Vector3(framed.Position.X - _setback, Object.Position.Y, framed.Position.Z);
    }

    /// <summary>A long vehicle is held further back the faster it goes, or its tail would leave the picture.</summary>
    private static float SetbackFor(SceneObject framed) =>
        framed.Find<VehicleBounds>() is { } size && framed.Find<LandVehicleBehavior>() is { } vehicle
            ? MathF.Max(-size.Bounds.Min.X - TailInView, 0) * Maths.Clamp01(vehicle.Speed / FullLookAheadSpeed)
            : 0;
}
