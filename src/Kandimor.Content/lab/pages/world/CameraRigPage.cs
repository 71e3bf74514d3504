/*
 * Builds a lab scene in which one real camera takes its view from either of two virtual ones.
 * Build creates the targets, noise and spectrum before the scene list, because the components and
 * the toolbar callbacks share the same instances. Portrait and Chase each return a scene object
 * and pass out a setting that pairs a tag with a virtual camera. The presenter holds both
 * settings, and the buttons hand it the target that carries the matching tag.
 */
using Game.Cameras;
using Game.Scenes;
using Kandimor.Content.Scenery;
using Kandimor.Content.Templates.Avatars;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Two virtual cameras that a presenter chooses between: one on the avatar, and one that chases a car.</summary>
internal static class CameraRigPage
{
    /// <summary>
    /// Sets the conveyor's wrap as well as the length of road and ground. With a start of -40 the
    /// stretch is 640 long, so a car that reaches 603 reappears at -37.
    /// </summary>
    private const float RoadEnd = 600;

    /// <summary>Degrees that the loudest bass adds to the chase camera's view, which the sky still fills.</summary>
    private const float WidestBassTurn = 4;

    public static IEnumerable<SceneObject> Build()
    {
        // Each target needs a tag of its own, since the tag is what ties it to one of the two
        // settings.
        var (walker, car) = (new CameraPresenterTarget { _tag = new() }, new CameraPresenterTarget { _tag = new() });
        var setup = new LobbyPlayerSetup { _characterInstancer = AvatarInstancers.Player() };
        var conveyor = new Conveyor { _speed = 10, _from = -40, _to = RoadEnd };
        // The Bass slider writes to index 1, so the list must start with at least two entries.
        var (noise, spectrum) = (new CameraRigNoiseController(), new SharedList<float> { 0, 0 });

        var portrait = Portrait(setup, walker.Tag, out var portraitSetting);
        var chase = Chase(car.Tag, out var chaseSetting).With(noise, new CameraRigFovFromSpectrum { _spectrum = spectrum, _extraFov = WidestBassTurn });
        var presenter = new CameraRigPresenter { _settings = [portraitSetting, chaseSetting] };
        // The avatar does not exist yet, so the mark waits for the event. Without its world pose
        // it keeps its local offset and lands on the avatar.
        setup._onCharacterInstantiated.Wire(
            walker, static (target, avatar) => target.Object.SetParent(avatar, keepWorldPose: false));
        return
        [
            new SceneObject("Camera").With(new SceneCamera { Near = 1, Far = 400 }, out var camera)
                .With(new CameraDirector { BlendSeconds = 1 }, new MyFlareLayer(), presenter),
            portrait,
            chase,
            DuskSky.Build(camera, FreewayScenery.Roadside()),
            FreewayScenery.Stretch(conveyor._from - Ground.Overrun, RoadEnd + Ground.Overrun),
            Ground.Build(conveyor._from, RoadEnd, new Vector2(-6, 6)),
            new SceneObject("Player setup").At(0, 0, -2).With(setup, setup._characterInstancer),
            new SceneObject("Walker mark").With(walker),
            DisplayCar.InWorld().Build(DisplayCar.Red, wheelSpin: 900).At(-20, 0.65f).With(new SortGroup(), conveyor, car),
            Toolbar(
                Button("Avatar", () => presenter.PresentObject(walker)),
                Button("Car", () => presenter.PresentObject(car)),
                ToolbarSlider("Car speed", 0, 40, conveyor._speed, speed => conveyor._speed = speed),
                ToolbarSlider("Shake", 0, 1, 0, intensity => noise.Intensity = intensity),
                ToolbarSlider("Bass", 0, 0.5f, 0, bass => spectrum[1] = bass)),
        ];
    }

    private static SceneObject Portrait(LobbyPlayerSetup setup, TagAsset tag, out CameraRigPresenter.Setting setting)
    {
        var (camera, aim) = (SideView(distance: 9, lag: 0.3f), new SetCameraRigTarget());
        // The aim too gets its target from the event, as there is no avatar to follow while the
        // page is being built.
        setup._onCharacterInstantiated.Wire(aim, static (wired, avatar) => wired.SetTarget(avatar));
        setting = new() { tags = [tag], camera = camera };
        return new SceneObject("Portrait").With(camera, aim, new SetCameraRigPriority
        {
            _configs = [new() { caller = SetCameraRigPriority.Caller.WhenStarted, priority = 1, vcam = camera }],
        });
    }

    private static SceneObject Chase(TagAsset tag, out CameraRigPresenter.Setting setting)
    {
        // Without lag, and at the distance shared with the other side views, unlike the portrait's
        // 9 units and 0.3 lag.
        setting = new() { tags = [tag], camera = SideView(SideCamera.Distance, lag: 0) };
        return new SceneObject("Chase").With(
            setting.camera,
            new CameraRigCustomProjection { shear = SideCamera.Shear },
            new SpeedBasedAimOffset { minFieldofView = 26, maxFieldofView = 36, maxSpeed = 140 });
    }

    /// <summary>
    /// Looks along z from the near side: a distance of 9 gives the offset (0, 1.6, -9). The lag
    /// applies to x, y and z alike.
    /// </summary>
    private static VirtualCamera SideView(float distance, float lag) => new()
    {
        Lens = Lens.Perspective(SideCamera.FieldOfView),
        FollowOffset = new Vector3(0, 1.6f, -distance),
        FollowLag = new Vector3(lag),
        TurnsToTarget = false,
    };
}
