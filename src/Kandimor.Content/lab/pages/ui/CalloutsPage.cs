/*
 * Builds a lab page with two cars that label their points in two different ways. Build makes the
 * cars, views and presenter, but leaves both sets of labels unfilled. CalloutBench, placed on the
 * same object as the presenter, fills them in OnStart: the upper car's buttons go through the
 * presenter, and the lower car's points become options of the simple view. A click on either kind
 * shows the point's name as a notification.
 */
using Game.UI;
using Vorlanix.UI;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Routed callouts on the upper car and the simple kind on the lower one; each toasts its name.</summary>
internal static class CalloutsPage
{
    private const float UpperFloor = 0.2f;
    private const float LowerFloor = -1.7f;

    public static IEnumerable<SceneObject> Build()
    {
        var (view, simple) = (new AnchoredButtonsView { _firstSelected = FirstSelected.TopLeftMost }, new DynamicSceneOptions());
        (simple.buttonSize, simple.fontSize) = (new Vector2(140, 36), 15);
        var upper = DisplayCar.InWorld().Build(DisplayCar.Red).At(0, UpperFloor).With(
            Callout("Window", -0.3f, 0.45f, degrees: 85), Callout("Roof", -0.4f, 0.7f, degrees: 80),
            Callout("Bonnet", 1.4f, 0.25f, degrees: 50), Callout("Tail", -1.9f, 0.2f, degrees: 140));
        var lower = DisplayCar.InWorld().Build(Theme.Cyan).At(0, LowerFloor).WithChildren(
            new SceneObject("Front wheel").At(1.3f, -0.2f).Rotated(0, 0, -80).Scaled(1, 0.6f),
            new SceneObject("Rear wheel").At(-1.3f, -0.2f).Rotated(0, 0, 80).Scaled(1, 0.6f));
        var presenter = new AnchoredButtonsPresenter { _viewer = view, _target = upper };
        // One overlay instance goes both to the camera and to the toolbar switch, so the switch
        // acts on the overlay that is already in the scene.
        var overlay = new DebugOverlay { Enabled = false };
        return
        [
            new SceneObject("Camera").At(0, 0, -10).With(
                new SceneCamera { IsOrthographic = true, OrthographicSize = 2.6f, Background = Theme.PanelTop }, overlay),
            upper,
            lower,
            Callouts.Canvas(view, new Vector2(1100, 700)).With(presenter, new CalloutBench { _simple = simple, _car = lower }),
            Ui.Screen("Callouts", Ui.Area("Options").Stretch().With(simple)),
            Toolbar(ComponentSwitch("Show the workings", overlay)),
        ];
    }

    private static AnchoredButton Callout(string name, float x, float y, float degrees)
    {
        var callout = new AnchoredButton { _label = name, _offset = new(x, y, 0), _rotation = new(0, 0, degrees) };
        callout._onClick.Wire(name, static text => UINotificationManager.LegacyShowNotification(text));
        return callout;
    }

    private sealed class CalloutBench : Component
    {
        internal DynamicSceneOptions _simple = null!;
        internal SceneObject _car = null!;

        protected override void OnStart()
        {
            var presenter = Get<AnchoredButtonsPresenter>();
            presenter.BeginPresentation();
            // The buttons are found by searching below the presenter's target, so a callout added
            // to the upper car in Build needs no change here.
            presenter._target.Value!.FindAll<AnchoredButton>().ForEach(presenter.PresentObject);
            presenter.EndPresentation();
            // Counts on the two wheel points being the car's last children; a third point in Build
            // needs a larger count here, or the first one is left out.
            _simple.UpdateOptions([.. _car.Children.TakeLast(2).Select(OptionOf)]);
        }

        private static DynamicSceneOptions.Option OptionOf(SceneObject point) =>
            new(point.Name, point, () => UINotificationManager.LegacyShowNotification(point.Name));
    }
}
