namespace Vorlanix.Vehicles;

/// <summary>
/// An aid that corrects the brake of each slipping wheel, after the driver has asked and before the brakes act.
/// </summary>
public abstract class BrakingAid : Component
{
    /// <summary>Degrees a second.</summary>
    internal float _slipThreshold = 10;

    private List<Brakes> _brakes = [];

    /// <summary>Whether it stepped in during the last physics step.</summary>
    public bool Activated { get; private set; }

    protected abstract bool StepsInAt(float slip);

    protected abstract float Correct(float request);

    protected override void OnStart() => _brakes = FindAllBelow<Brakes>();

    protected override void OnPhysicsStep()
    {
        Activated = false;
        foreach (var brake in _brakes)
        {
            if (!StepsInAt(brake.Wheel.FowardSlip))
                continue;

            brake.Value = Correct(brake.Value);
            Activated = true;
        }
    }
}
