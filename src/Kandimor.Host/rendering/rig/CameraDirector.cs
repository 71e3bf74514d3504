/*
 * Each frame picks the foremost active virtual camera, advances them all, and copies the resulting
 * state to the scene camera. HandOverTo keeps Current and the Driven links in step and starts the
 * blend clock. Show records what was displayed, which the next handover blends from.
 */
using Kandimor.Host.Scenes;

namespace Kandimor.Host.Rendering;

/// <summary>Steers the camera on its object by the foremost virtual camera, and blends from one to the next.</summary>
[RunOrder(-100)]
public sealed class CameraDirector : Component
{
    private SceneCamera _camera = null!;
    private CameraState _shown;
    private CameraState _blendStart;
    /// <summary>
    /// Infinity means no blend is running: adding time leaves it infinite, so it is never below
    /// BlendSeconds.
    /// </summary>
    private float _blendTime = float.PositiveInfinity;

    /// <summary>0 cuts.</summary>
    public float BlendSeconds { get; set; } = 0.6f;

    /// <summary>The virtual camera that steers now.</summary>
    public VirtualCamera? Current { get; private set; }

    protected override void OnCreate() => _camera = Get<SceneCamera>();

    protected override void OnEndOfFrame()
    {
        // Comes before the advance, so Driven is already set when the cameras and their extensions
        // run.
        HandOverTo(Foremost());
        foreach (var camera in VirtualCamera.Active)
            camera.Advance(Clock.Delta);
        if (Current is null)
            return;

        _blendTime += Clock.Delta;
        Show(_blendTime < BlendSeconds
            ? CameraState.Blend(_blendStart, Current.State, Maths.SmoothStep(0, 1, _blendTime / BlendSeconds))
            : Current.State);
    }

    protected override void OnDisable() => HandOverTo(null);

    private static VirtualCamera? Foremost()
    {
        VirtualCamera? best = null;
        foreach (var camera in VirtualCamera.Active)
        {
            // Active is in order of enabling, so accepting equals lets the latest win.
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        }

        return best;
    }

    /// <summary>
    /// Starts from the state last shown, so a handover in mid-blend continues without a jump. With
    /// no current camera, as after being disabled, the next one cuts in.
    /// </summary>
    private void HandOverTo(VirtualCamera? next)
    {
        if (next == Current)
            return;

        (_blendStart, _blendTime) = (_shown, Current is null ? float.PositiveInfinity : 0);
        Current?.Driven = null;
        Current = next;
        Current?.Driven = _camera;
    }

    private void Show(in CameraState state)
    {
        _shown = state;
        (Object.Position, Object.Rotation) = (state.Position, state.Rotation);
        (_camera.FieldOfView, _camera.OrthographicSize, _camera.IsOrthographic) = state.Lens;
    }
}
