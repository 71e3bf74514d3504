/*
 * Builds a drag strip with a drivable car and a single camera that carries several effects and
 * ways of following. The components are made first, so that the toolbar can switch the very
 * instances that sit on the camera. Race starts enabled, while Viewport and Idle start disabled
 * and take its place through OneOf. The car arrives later through a callback, which gives it to
 * both followers, so that either can take over at once.
 */
using Game.Cameras;
using Kandimor.Content.Scenery;
using Kandimor.Content.Scenes;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>A car to drive on the drag strip, with a switch for each way of following it.</summary>
internal static class FollowCamerasPage
{
    private const float StripStart = -60;
    private const float StripEnd = 1000;

    public static IEnumerable<SceneObject> Build()
    {
        var race = new RaceCameraController
        {
            lerp = 0.05f,
            _skidShakeEffect = { enabled = true, ratio = 0.06f },
            _cutOffEffect = { enabled = true, ratio = 0.01f },
        };
        var viewport = new ObjectFollow
        {
            Enabled = false,
            update = ObjectFollow.Updates.EndOfFrame,
            offset = new Vector3(0.3f, 0.35f, SideCamera.Distance),
        };
        var idle = new CameraIdleEffect { Enabled = false, shakeForce = 0.01f };
        var adaptive = new AdaptiveProjection { Enabled = false, _posLimits = new(-20, 60), _shearLimits = new(-0.2f, 0.2f) };
        // The Loudness slider writes into this shared variable, so it must stay the instance that
        // the effect reads.
        var beat = new CameraMusicBeatEffect { _musicAmplitude = new SharedVariable<float>(), _viewChange = 3 };
        var overlay = new DebugOverlay { Enabled = false };

        // At zero the eye sits exactly on its tripod, which alone supplies the resting place;
        // movers then shift the eye relative to it.
        var eye = SideCamera.Following(race).At(Vector3.Zero).With(viewport, idle, adaptive, beat, overlay)
            .Out(out SceneCamera camera);
        // Has no effect until the view turns flat, through either Flat or Zoom.
        camera.OrthographicSize = 3.6f;
        return
        [
            new SceneObject("Tripod").At(SideCamera.RestingPlace).WithChildren(eye),
            DuskSky.Build(camera),
            DragStrip.Build(StripStart - Ground.Overrun, StripEnd + Ground.Overrun),
            Ground.Build(StripStart, StripEnd, DragStrip.Depths),
            new SceneObject("Layout").With(DragwayScene.Descriptor()),
            DrivenCar(new Vector3(0, 0, -DragStrip.LaneOffset), car => race.SetTarget(viewport.Target = car)),
            Toolbar(
                OneOf(("Race", race), ("Viewport", viewport), ("Idle", idle)),
                ComponentSwitch("Adaptive", adaptive),
                ComponentSwitch("Layout", overlay),
                Button("Flat", () => camera.IsOrthographic = !camera.IsOrthographic),
                Button("Zoom", () => Zoom(race)),
                ToolbarSlider("Loudness", 0, 1, 0, loudness => beat._musicAmplitude.Value = loudness)),
        ];
    }

    /// <summary>
    /// Each button sets every listed component, not just its own: Viewport turns Race and Idle off
    /// and itself on. Pressing the active one again leaves it on, so a press never leaves the row
    /// without a mover.
    /// </summary>
    private static SceneObject OneOf(params (string Name, Component Mover)[] choices) => Ui.Row(
        choices.Select(choice => Button(choice.Name, () =>
        {
            foreach (var (_, mover) in choices)
                mover.Enabled = mover == choice.Mover;
        })));

    /// <summary>The zoom works on a flat view only.</summary>
    private static void Zoom(RaceCameraController race)
    {
        // Must come before the effect starts. The view is not turned back here; the Flat button
        // does that.
        race.Camera.IsOrthographic = true;
        race.EnableZoomEffect();
    }
}
