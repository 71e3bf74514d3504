using Game.Vehicles;
using Kandimor.Content.Catalogue;

namespace Kandimor.Content.Lab;

/// <summary>The furniture of the pages about scenery and cameras.</summary>
internal static class WorldBench
{
    /// <summary>A row of controls along the bottom of the screen.</summary>
    public static SceneObject Controls(params IEnumerable<SceneObject> controls) =>
        Ui.Screen("Controls", Ui.Panel(Ui.Row(controls).Spaced(Theme.Margin)).Pin(Alignment.Bottom, 0, Theme.Margin));

    public static SceneObject Slider(string name, float min, float max, float value, Action<float> set) =>
        LabControls.Slider(name, min, max, value, set).Wide(240);

    /// <summary>A button that switches a component on and off.</summary>
    public static SceneObject Switch(string text, Component component)
    {
        var button = Ui.LiteralButton(text).Out(out Selectable control);
        control.IsChosen = component.Enabled;
        return button.OnClick(component, switched => control.IsChosen = switched.Enabled = !switched.Enabled);
    }

    /// <summary>Sets a running coupe down when the page starts, to be driven by the keyboard.</summary>
    public static SceneObject Car(Vector3 floor, Action<SceneObject> started) => new SceneObject("Car spawn").With(
        new Starter
        {
            _start = () =>
            {
                var car = StockVehicles.Spawn("coupe", floor);
                car.Get<CarBehavior>().Ignition();
                car.Get<VehicleInputs>().Enabled = true;
                started(car);
            },
        });

    /// <summary>Does something once the page is live.</summary>
    internal sealed class Starter : Component
    {
        internal Action _start = null!;

        protected override void OnStart() => _start();
    }

    /// <summary>Carries its object along x, and back to the start of a stretch when it leaves the end.</summary>
    internal sealed class Conveyor : Component
    {
        internal float _speed;
        internal float _from;
        internal float _to;

        protected override void OnFrame()
        {
            var x = Object.Position.X + _speed * Clock.Delta;
            Object.Position = Object.Position with { X = _from + Maths.Repeat(x - _from, _to - _from) };
        }
    }
}
