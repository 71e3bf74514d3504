/*
 * Measures how far the camera's raw position moved since the last call and eases the field of view
 * towards the value for that speed. The result goes into the virtual camera's own lens, not into
 * the state passed in.
 */
using Game.Vehicles;

namespace Game.Cameras;

/// <summary>Widens a virtual camera's field of view with its own speed, in km/h.</summary>
public sealed class SpeedBasedAimOffset : CameraExtension
{
    internal float minSpeed;
    internal float maxSpeed = 100;
    internal float minFieldofView = 40;
    internal float maxFieldofView = 60;
    internal float _lerp = 0.5f;

    private float fieldOfView;
    private float speed;
    private Vector3? lastPosition;

    public override void AfterStage(CameraStage stage, ref CameraState state, float deltaTime)
    {
        if (stage != CameraStage.Aim || deltaTime <= 0)
            return;

        // The first call has no last position and so measures 0. Later, 0.5 m in 0.02 s is 90
        // km/h, which asks for 58 with the default limits.
        speed = Vector3.Distance(lastPosition ?? state.RawPosition, state.RawPosition) / deltaTime * Units.KmhPerMetrePerSecond;
        lastPosition = state.RawPosition;

        var wanted = Maths.Lerp(minFieldofView, maxFieldofView, Maths.InverseLerp(minSpeed, maxSpeed, speed));
        fieldOfView = Maths.Lerp(fieldOfView, wanted, deltaTime / _lerp);
        VirtualCamera.Lens = VirtualCamera.Lens with { FieldOfView = fieldOfView };
    }

    /// <summary>
    /// Shifts the reference along, so that a jump isn't measured as speed.
    /// </summary>
    public override void AfterJump(Vector3 delta) => lastPosition += delta;

    protected override void OnValidate()
    {
        minSpeed = MathF.Max(minSpeed, 0);
        maxSpeed = MathF.Max(maxSpeed, minSpeed);
    }

    protected override void OnCreate() => fieldOfView = minFieldofView;
}
