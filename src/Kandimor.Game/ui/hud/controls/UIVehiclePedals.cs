/*
 * Mirrors the pressed state of two pedals on screen. Accelerate and Brake only store flags, and
 * each frame hands them to the pedals, which swap pictures and place the force bar.
 */
using Game.Vehicles;
using Vorlanix.Utilities;

namespace UI;

/// <summary>Shows the pedals pressed or released, with a bar that follows the pointer; it moves no vehicle.</summary>
public sealed class UIVehiclePedals : Component, IVehicleController
{
    internal Pedal accelerator = new();
    internal Pedal brake = new();

    public CarBehavior? target { get; private set; }

    public bool accelerating { get; private set; }

    public bool braking { get; private set; }

    public void SetTarget(CarBehavior? vehicle) => target = vehicle;

    public void Accelerate(bool isPressed) => accelerating = isPressed;

    public void Brake(bool isPressed) => braking = isPressed;

    /// <summary>
    /// Draws once at the start, so that the pedals match their flags before the first regular
    /// frame.
    /// </summary>
    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        accelerator.Show(accelerating);
        brake.Show(braking);
    }

    /// <summary>
    /// A pedal held while the element is hidden comes back released, even if no release is
    /// reported.
    /// </summary>
    protected override void OnDisable() => accelerating = braking = false;

    public sealed class Pedal
    {
        /// <summary>The force is 0 at its bottom and 1 at its top.</summary>
        public UiRect area = null!;

        public Slider forceSlider = null!;
        public Graphic off = null!;
        public Graphic on = null!;

        internal void Show(bool isPressed)
        {
            off.Object.Active = !isPressed;
            on.Object.Active = forceSlider.Object.Active = isPressed;
            if (!isPressed)
                return;

            var band = area.GetWorldRect();
            // With the area from 100 to 300, a pointer at 250 gives a force of 0.75.
            forceSlider.Value = Maths.InverseLerp(band.Y, band.YMax, Pointers.LatestPosition.Y);
        }
    }
}
