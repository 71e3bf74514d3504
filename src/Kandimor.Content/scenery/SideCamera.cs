using Game.Cameras;
using Vorlanix.UI.InputSystem;

namespace Kandimor.Content.Scenery;

/// <summary>The view that the outdoor scenery is drawn for.</summary>
public static class SideCamera
{
    public const int FieldOfView = 30;

    /// <summary>How far in front of its target the camera stays.</summary>
    public const float Distance = 13.5f;

    /// <summary>Lifts the horizon above the middle of the picture, which leaves the bottom to the dashboard.</summary>
    public static readonly Vector2 Shear = new(0, -0.05f);

    /// <summary>Where the camera is when it frames a vehicle that stands at the origin.</summary>
    public static readonly Vector3 RestingPlace = new(0, 2.2f, -Distance);

    /// <summary>A camera with the scenery's lens and flares, which something else must move.</summary>
    public static SceneObject Build() => new SceneObject("Camera").At(RestingPlace).With(
        new SceneCamera { FieldOfView = FieldOfView, Near = 1, Far = 400 },
        new CustomProjection { shear = Shear },
        new MyFlareLayer());

    /// <summary>
    /// The same, framing the target of a follow camera at the player's field of view; other players can be clicked through it.
    /// </summary>
    public static SceneObject Following(CameraFollow follow, float distance = Distance)
    {
        follow.update = CameraFollow.Updates.EndOfFrame;
        follow._fieldOfView = Variables.FieldOfView;
        follow.offset = new Vector3(0, 1.2f, -distance * MathF.Tan(float.DegreesToRadians(FieldOfView)));
        return Build().With(follow, new MyPhysics2DRaycaster());
    }

    /// <summary>Adds faint streaks that cross the view at high speed, for a camera that travels along +x.</summary>
    public static SceneObject WithSpeedLines(this SceneObject camera)
    {
        var particle = new SpeedParticle { _maxEmissionRate = 40 };
        var speedometer = new SpeedEffector { _minSpeed = 130, _maxSpeed = 280 };
        speedometer._onSpeedChanged.Wire(particle, static (lines, ratio) => lines.Ratio = ratio);
        return camera.With(speedometer).WithChildren(Streaks().With(particle));
    }

    /// <summary>The emitter of those streaks, as a child for the camera; something else must set its rate.</summary>
    public static SceneObject Streaks() => new SceneObject("Speed lines").At(8, 0, 9).With(new ParticleEmitter
    {
        Sprite = Art.Sprite("scenery/freeway/flares#streak"),
        Color = Color.White.WithAlpha(0.16f),
        SortingLayer = SortLayers.SceneTop,
        IsLocal = true,
        Area = new Vector3(0, 4, 0),
        Direction = -Vector3.UnitX,
        Speed = (40, 60),
        Lifetime = (0.4f, 0.4f),
        Size = (1.5f, 3),
    });
}
