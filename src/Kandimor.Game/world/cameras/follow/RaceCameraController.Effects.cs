/*
 * Adds a vertical shake, a pulsing field of view and an orthographic zoom to the race camera.
 * Shake, called from UpdatePosition, only updates an offset, which that method then adds to the
 * position. Pulse changes the field of view as this camera starts to render and EndPulse puts it
 * back afterwards, so that GetOffset, which divides by its tangent, works from the steady value.
 * The zoom runs as a routine over several frames and holds the pulse off through
 * zoomEffectEnabled.
 */
namespace Game.Cameras;

public sealed partial class RaceCameraController
{
    /// <summary>The speed in km/h that shakes as hard as full wheelspin.</summary>
    private const float FullShakeSpeed = 800;

    private const float ShakePerSlip = 0.5f;
    private const float ZoomTolerance = 0.01f;

    internal SkidShakeEffect _skidShakeEffect = new();
    internal CutOffEffect _cutOffEffect = new();
    internal ZoomEffect _zoomEffect = new();

    private Vector2 shakeEffectOffset;
    private Vector2 realShakeEffectOffset;
    private float shakeEffectLastUpdate;
    private float originalOrthographicSize;
    private Routine? _zoom;

    public bool zoomEffectEnabled { get; private set; }

    /// <summary>Zooms an orthographic view in and back out, starting over if it already does.</summary>
    public void EnableZoomEffect()
    {
        // A restart begins again from progress 0, so the view jumps back towards its first size.
        _zoom?.Stop();
        _zoom = StartRoutine(Zoom());
    }

    protected override void OnEnable()
    {
        SceneCamera.Rendering += Pulse;
        SceneCamera.Rendered += EndPulse;
    }

    protected override void OnDisable()
    {
        SceneCamera.Rendering -= Pulse;
        SceneCamera.Rendered -= EndPulse;
    }

    private void Shake(float deltaTime)
    {
        // Either effect lets the shake run, and its delay, reach and easing come from
        // _skidShakeEffect in both cases.
        if (landVehBehavior is not { } vehicle || !(_skidShakeEffect.enabled || _cutOffEffect.enabled))
            return;

        var slip = 0f;
        for (var wheel = 0; wheel < vehicle.Wheels.Wheels.Length; wheel++)
            slip += vehicle.Wheels.GetSlip(wheel) * ShakePerSlip;
        // At 200 km/h the speed gives 0.25; two wheels with a slip of 0.5 each give 0.5, and the
        // larger wins.
        var intensity = MathF.Max(vehicle.AbsSpeed / FullShakeSpeed, Maths.Clamp01(slip));

        if (Clock.Now >= shakeEffectLastUpdate + _skidShakeEffect.delay)
        {
            var reach = _skidShakeEffect.ratio;
            shakeEffectOffset = new Vector2(Rng.Shared.Range(-reach, reach), Rng.Shared.Range(-reach, reach));
            shakeEffectLastUpdate = Clock.Now;
        }

        // Intensity sets how quickly the offset chases the jolt, not how far the jolt reaches: a
        // step of 0.02 s at intensity 0.25 covers 0.02 * 0.25 / 0.05 = 0.1 of the way.
        var progress = deltaTime * intensity / _skidShakeEffect.lerp;
        realShakeEffectOffset.Y = Maths.Lerp(realShakeEffectOffset.Y, shakeEffectOffset.Y, progress);
    }

    private void Pulse(SceneCamera camera)
    {
        // A fieldOfView of 0 means that CameraFollow has not given the camera one yet.
        if (camera != Camera || !landVehBehavior.IsAlive() || zoomEffectEnabled || fieldOfView == 0)
            return;

        if (!_cutOffEffect.enabled || !landVehBehavior.cuttingRpm)
        {
            camera.FieldOfView = fieldOfView;
            return;
        }

        // Stretches the ramp from 0..1 to -1..1, so a view of 30 degrees at ratio 0.1 swings
        // between 27 and 33.
        var swing = 2 * Maths.PingPong(Clock.Now * _cutOffEffect.frequency, 1) - 1;
        camera.FieldOfView = fieldOfView * (1 + swing * _cutOffEffect.ratio);
        customProjection?.UpdateProjection();
    }

    private void EndPulse(SceneCamera camera)
    {
        if (camera == Camera && fieldOfView != 0)
            camera.FieldOfView = fieldOfView;
    }

    private IEnumerator<Wait> Zoom()
    {
        zoomEffectEnabled = true;
        var progress = 0f;
        // Easing only nears its goal, so each loop stops within the tolerance; ApplyZoom(0) at the
        // end restores the exact size.
        while (progress <= 1 - ZoomTolerance)
        {
            ApplyZoom(progress = Maths.Lerp(progress, 1, Clock.Delta / _zoomEffect.goLerp));
            yield return Wait.NextFrame;
        }

        while (progress >= ZoomTolerance)
        {
            ApplyZoom(progress = Maths.Lerp(progress, 0, Clock.Delta / _zoomEffect.backLerp));
            yield return Wait.NextFrame;
        }

        ApplyZoom(0);
        zoomEffectEnabled = false;
    }

    private void ApplyZoom(float progress) =>
        Camera.OrthographicSize = originalOrthographicSize * Maths.Lerp(1, _zoomEffect.ratio, progress);

    public sealed class SkidShakeEffect
    {
        public bool enabled;

        /// <summary>The amplitude, in metres.</summary>
        public float ratio = 0.2f;

        /// <summary>Seconds between two jolts.</summary>
        public float delay = 0.03f;

        public float lerp = 0.05f;
    }

    public sealed class CutOffEffect
    {
        public bool enabled;

        /// <summary>The swing of the field of view, as a fraction of it.</summary>
        public float ratio = 0.1f;

        /// <summary>Ramps a second; a cycle is two.</summary>
        public float frequency = 30;
    }

    public sealed class ZoomEffect
    {
        /// <summary>The size at full zoom, as a fraction of the first one.</summary>
        public float ratio = 0.9f;

        public float goLerp = 0.1f;
        public float backLerp = 0.3f;
    }
}
