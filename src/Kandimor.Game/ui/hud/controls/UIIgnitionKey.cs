using Game.Vehicles;

namespace UI;

/// <summary>The ignition key: a press turns it on by a notch, or back by one while the engine runs.</summary>
public sealed class UIIgnitionKey : Component, IVehicleController
{
    internal Graphics graphics = new();
    internal Sounds sounds = new();

    private CarBehavior? target;

    public void SetTarget(CarBehavior? vehicle) => target = vehicle;

    /// <summary>From off it always turns on, or an engine that may not stop would leave the dashboard dark for good.</summary>
    public void PointDown()
    {
        if (target.IsAlive())
            Turn(target, forward: !target.EngineOn || target.keyState == KeyPositions.Off);
    }

    /// <summary>The key springs back from the starting position.</summary>
    public void PointUp()
    {
        if (target.IsAlive() && target.keyState > KeyPositions.On)
            Turn(target, forward: false);
    }

    protected override void OnFrame()
    {
        var key = target.IsAlive() ? target.keyState : KeyPositions.Off;
        if (key is < KeyPositions.Off or > KeyPositions.Start)
            return;

        graphics.off.Object.Active = key == KeyPositions.Off;
        graphics.on.Object.Active = key == KeyPositions.On;
        graphics.turningOn.Object.Active = key == KeyPositions.Start;
    }

    private void Turn(CarBehavior car, bool forward)
    {
        car.keyState = Math.Clamp(car.keyState + (forward ? 1 : -1), KeyPositions.Off, KeyPositions.Start);
        (forward ? sounds.keyTurned01 : sounds.keyTurned02)?.Play();
    }

    public sealed class Graphics
    {
        public Graphic off = null!;
        public Graphic on = null!;
        public Graphic turningOn = null!;
    }

    public sealed class Sounds
    {
        public SoundSource? keyTurned01;
        public SoundSource? keyTurned02;
    }
}
