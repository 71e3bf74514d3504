using Game.Vehicles;
using Vorlanix.Kandimor.Characters;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>The seats of a land vehicle: its engine runs while an avatar is in, and it must be stopped to let one out.</summary>
public sealed class CarPassangerManager : PassangerManager, IDataConsumer
{
    /// <summary>Kilometres an hour.</summary>
    private const float ExitSpeed = 5;

    private const float ExitBrakeRatio = 0.5f;

    /// <summary>How many metres below the seat the ground is looked for, and is taken to be by a forced exit.</summary>
    private const float GroundReach = 2, ForcedDrop = 0.8f;

    internal WiredEvent _charEnter = new();
    internal WiredEvent _charExit = new();

    private LandVehicleBehavior _vehicleBehavior = null!;

    public WiredEvent CharEnter => _charEnter;

    public WiredEvent CharExit => _charExit;

    /// <summary>Whether the player is offered to get out.</summary>
    public bool CanLeaveVehicle { get; private set; }

    private bool IsBrakedInNeutral => _vehicleBehavior.Gear == 0
        && MathF.Max(_vehicleBehavior.BrakeRatio, _vehicleBehavior.SecondaryBrakeRatio) >= ExitBrakeRatio;

    public void ConfigureData(SceneObject graphic)
    {
        if (graphic.Find<SeatsData>() is { } data)
            ReplaceSeats([.. data.Seats.Select(seat => seat with { _trigger = null })]);
        else
            Log.Error($"Vehicle {Object.Name} needs a SeatsData component on its template.");
    }

    public void ClearEvents() => (_charEnter, _charExit) = (new WiredEvent(), new WiredEvent());

    public override void ConfigureCharacter(CharBehaviour character, int seatIndex)
    {
        var seat = _seats[seatIndex];
        Board(character, Object, seat._pose, seat._offset, seat._motions);
        _vehicleBehavior.Ignition();
        _charEnter.Invoke();
    }

    public override bool RemoveCharacter(CharBehaviour character, bool force, int seatIndex)
    {
        // A race switches the seats off to keep the driver in.
        if (!force && !Enabled)
            return false;

        var door = TriggerOf(_seats[seatIndex]).Position;
        if ((force ? door - Object.Up * ForcedDrop : FindSafeLanding(door, character, seatIndex)) is not { } landing)
            return false;

        Unboard(character);
        (character.Object.Position, character.Object.Rotation) = (landing, Quaternion.Identity);
        _vehicleBehavior.TurnOff();
        _charExit.Invoke();
        return true;
    }

    protected override void OnCreate()
    {
        if (Find<LandVehicleBehavior>() is { } vehicle)
        {
            _vehicleBehavior = vehicle;
            return;
        }

        Log.Error($"Vehicle {Object.Name} does not have a LandVehicleBehavior component.");
        Enabled = false;
    }

    protected override void OnEndOfFrame() => CanLeaveVehicle = _vehicleBehavior.Speed < ExitSpeed && IsBrakedInNeutral;

    private Vector3? FindSafeLanding(Vector3 door, CharBehaviour character, int seatIndex)
    {
        var name = character.Object.Name;
        if (_vehicleBehavior.AbsSpeed > ExitSpeed || !IsBrakedInNeutral)
        {
            Log.Info($"Cannot exit vehicle {Object.Name} at speed {_vehicleBehavior.Speed} for character {name}. "
                + "Vehicle must be stopped.");
            return null;
        }

        var ground = SolidQuery.Ray(door, -Object.Up, GroundReach);
        if (ground is null)
            Log.Info($"No ground detected below the seat {seatIndex} for character {name}. Cannot exit vehicle.");
        return ground?.Point;
    }
}
