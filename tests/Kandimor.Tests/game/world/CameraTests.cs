/*
 * Checks how cameras follow, frame and present their targets, along with the noise, lens flares
 * and speed measurement that go with them. Most tests build a camera from a few components through
 * the shared helper, step the scene, and compare its state with a value worked out by hand. The
 * number and length of the frames are part of those expected values, so changing either means
 * working the numbers out again.
 */
using Game.Cameras;

namespace Kandimor.Tests;

public class CameraTests : SceneTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.2f, -0.3f)]
    public void AShearLeavesTheTargetWhereItIsInTheViewEvenAfterAResize(float shearX, float shearY)
    {
        var target = new SceneObject().At(40, 3, 5).Spawn();
        var follow = new CameraFollow { target = target, _fieldOfView = 45, offset = new Vector3(1, 0, -10) };
        var camera = Camera(follow, new CustomProjection { shear = new Vector2(shearX, shearY) });
        RunFrames(2);

        // Halving the viewport changes the aspect, so a projection kept from the first two frames
        // would now be out of date.
        camera.Viewport = new Rect(0, 0, 0.5f, 1);
        RunFrames();

        // The offset puts the camera 1 to the right of the target and 10 away, so the target sits
        // 1 left of centre at depth 10. One unit there takes 0.5 / halfWidth of the viewport, and
        // no term depends on the shear.
        var halfWidth = 10 * MathF.Tan(float.DegreesToRadians(22.5f)) * camera.Aspect;
        AssertNear(new Vector3(0.5f - 0.5f / halfWidth, 0.5f, 10), camera.WorldToViewport(target.Position));
    }

    [Theory]
    [InlineData(50, 8)]
    [InlineData(200, 17)]
    [InlineData(-200, -17)]
    public void TheRaceCameraLooksAheadWithSpeedAndSurvivesAPause(float speed, float lookAhead)
    {
        var (race, target) = (new RaceCameraController(), new SceneObject().Spawn());
        // An orthographic size of 20 / aspect gives a half width of 20 whatever the aspect is.
        var camera = Camera(race);
        (camera.IsOrthographic, camera.OrthographicSize) = (true, 20 / camera.Aspect);
        race.SetTarget(target);

        for (var frame = 0; frame < 600; frame++)
        {
            target.Position += Vector3.UnitX * speed * FrameTime;
            RunFrames();
        }

        // In a frame without time, a speed taken as distance over time would be NaN or infinite
        // and would spoil the offset or the position.
        RunFrames(1, frameTime: 0);
        Assert.Equal(lookAhead, race.currentRacingOffset, 0.02f);
        Assert.True(float.IsFinite(camera.Object.Position.X));
    }

    [Fact]
    public void TheZoomGoesInAndComesBackExactly()
    {
        var race = new RaceCameraController();
        var camera = Camera(race);

        race.EnableZoomEffect();
        RunSeconds(0.4f);
        Assert.Equal(4.5f, camera.OrthographicSize, 0.02f);
        RunSeconds(2);

        // There is no tolerance here, so the zoom has to end on 5 itself and clear its flag.
        Assert.Equal((5, false), (camera.OrthographicSize, race.zoomEffectEnabled));
    }

    [Fact]
    public void ATargetDriftsToItsViewportPointAtEachAxissOwnPace()
    {
        // It is disabled so that only the direct call below moves the camera.
        var follow = new ObjectFollow { Enabled = false, target = new SceneObject().At(4, 4, 10).Spawn() };
        var camera = Camera(follow);

        follow.UpdatePosition(0.02f);

        // One step covers 1.6 of the 4 units on x but 0.4 of the 4 on y, and z stays at 0 although
        // the target is at 10.
        AssertNear(new Vector3(1.6f, 0.4f, 0), camera.Object.Position);
    }

    [Fact]
    public void APresentedTagTakesTheViewWithItsLensAndItsProjection()
    {
        var (wide, close) = (new VirtualCamera { Priority = 5 }, new VirtualCamera { Lens = Lens.Perspective(20) });
        var bass = new CameraRigFovFromSpectrum { _spectrum = [0, 0.3f], _smoothTime = 0 };
        new SceneObject().With(close, bass, new CameraRigCustomProjection { shear = Vector2.UnitY }).Spawn();
        Spawn(wide);
        var target = new SceneObject().At(7, 0).Spawn().Add(new CameraPresenterTarget { _tag = new TagAsset() });
        var presenter = new CameraRigPresenter
        {
            _settings = [new() { camera = wide }, new() { tags = [target.Tag], camera = close }],
        };
        var camera = Camera(new CameraDirector { BlendSeconds = 1 }, presenter);

        // No setting lists this tag, so the entry without tags, the wide camera, has to take the
        // view.
        presenter.PresentObject(Spawn(new CameraPresenterTarget { _tag = new TagAsset() }));
        RunFrames();
        Assert.Equal(40, camera.FieldOfView);

        presenter.PresentObject(target);
        RunSeconds(0.5f);
        // Half of the 1 s blend has passed, so the camera is about halfway from 0 to 7.
        Assert.Equal(3.5f, camera.Object.Position.X, 0.1f);
        RunSeconds(0.6f);
        Stage.Skip();
        AssertNear(new Vector3(7, 0, -10), camera.Object.Position);
        Assert.Equal(25, camera.FieldOfView, 0.01f);
        Assert.NotEqual(camera.LensProjection, camera.Projection);

        close.Priority = -1;
        // One frame is enough to drop the sheared projection, although a blend takes 1 s.
        RunFrames();
        Assert.Equal(camera.LensProjection, camera.Projection);
    }

    [Fact]
    public void NoiseIsSmoothAndFillsItsRange()
    {
        var noise = new SimplexNoise(0);
        foreach (var sample in new Func<float, float>[] { t => noise.At(t, 0), t => noise.At(0, 0, t) })
        {
            var values = Enumerable.Range(-5000, 10_000).Select(step => sample(step * 0.02f)).ToList();

            // The lower bound keeps a flat signal from passing; the next check limits neighbours
            // 0.02 apart to a difference of 0.06.
            Assert.InRange(values.Max(MathF.Abs), 0.5f, 1.05f);
            Assert.InRange(values.Zip(values.Skip(1)).Max(pair => MathF.Abs(pair.First - pair.Second)), 0, 0.06f);
        }
    }

    [Theory]
    [InlineData("in sight", true)]
    [InlineData("behind", false)]
    [InlineData("blocked", false)]
    [InlineData("turned away", false)]
    [InlineData("layer disabled", false)]
    public void AFlareFadesInOnlyWhileItIsSeen(string situation, bool fades)
    {
        var layer = new MyFlareLayer();
        // The layer is switched off and on again before its final state is set, so the cases also
        // cover a layer that was enabled twice.
        var camera = Camera(layer);
        (layer.Enabled, layer.Enabled, layer.Enabled) = (false, true, situation != "layer disabled");
        // Neither object is rotated, so the flare looks the same way as the camera, away from it;
        // 90 shuts that view out and 180 admits it.
        var flare = new MyLensFlare { maxAngle = situation == "turned away" ? 90 : 180 };
        new SceneObject().At(0, 0, situation == "behind" ? -9 : 9).With(flare).Spawn();
        new SceneObject().At(0, situation == "blocked" ? 0 : 5, 4).With(new SolidBox()).Spawn();

        for (var frame = 0; frame < 3; frame++)
        {
            RunFrames(1, frameTime: 0.1f);
            Stage.Skip();
        }

        Assert.Equal(fades, flare.FadeIn(camera) > 0.4f);
        // After 0.3 s the fade is still under way, so a fade that runs too fast fails here.
        Assert.InRange(flare.FadeIn(camera), 0, 0.49f);
    }

    [Theory]
    [InlineData(SpeedEffector.UpdateOn.PhysicsStep, 0.02f)]
    [InlineData(SpeedEffector.UpdateOn.EveryFrame, 1f / 60)]
    public void ASpeedRatioCountsEachMeasurementAsOnePhysicsStep(SpeedEffector.UpdateOn mode, float interval)
    {
        var effector = Spawn(new SpeedEffector { _updateOn = mode });
        List<float> ratios = [];
        // This frame runs before the listener is added, so whatever it reports stays out of the
        // list.
        RunFrames(1, frameTime: 0);
        effector._onSpeedChanged.AddListener(ratios.Add);
        for (var measurement = 0; measurement < 2; measurement++)
        {
            // At 1/60 s a frame this would really be 108 km/h, yet both modes must report the same
            // ratios: 0.9 * 0.04 = 0.036, then 0.036 + 0.864 * 0.04 = 0.0706.
            effector.Object.Position += Vector3.UnitX * 0.5f;
            RunFrames(1, interval);
        }

        // 0.5 m a step is 90 km/h, a ratio of 0.9 that the default easing approaches by 4 % a step.
        Assert.Equal([0.036f, 0.0706f], ratios.Select(ratio => MathF.Round(ratio, 4)));
    }

    private static SceneCamera Camera(params Component[] components) =>
        new SceneObject().With(new SceneCamera()).With(components).Spawn().Get<SceneCamera>();

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
