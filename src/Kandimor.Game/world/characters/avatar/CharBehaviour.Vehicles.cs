/*
 * Remembers the seat target whose trigger was entered last and moves the avatar between walking
 * and a vehicle's driver's seat. Entering and leaving keep three things in step: the vehicle's
 * record of the character, the avatar's configuration and its player-only components.
 */
using Vorlanix.Kandimor.Vehicles;

namespace Vorlanix.Kandimor.Characters;

public sealed partial class CharBehaviour : ITriggerListener
{
    private const int DriversSeat = 0;

    private PassangerManager? attatchedVehicle;
    private PassangerTarget? _passangerTarget;

    /// <summary>The seats of the vehicle it sits in.</summary>
    public PassangerManager? AttatchedVehicle => attatchedVehicle.OrNull();

    public bool CanGetIntoVehicle() => AttatchedVehicle is null && _passangerTarget.IsAlive();

    /// <summary>Gets into the vehicle whose seat trigger it stands in.</summary>
    public bool EnterVehicle() => _passangerTarget.IsAlive() && EnterVehicle(_passangerTarget.Origin);

    public bool EnterVehicle(PassangerManager? seats)
    {
        Log.Info($"Entering vehicle: {Describe(seats)}");
        if (!seats.IsAlive())
            return false;

        // Leaving first puts the avatar on its feet with a walking body, so this has to come
        // before the car configuration, which removes that body again.
        LeaveVehicle(force: true);
        attatchedVehicle = seats;
        seats.ConfigureCharacter(this, DriversSeat);
        ConfigureCar();
        DisablePlayerOnly(enabled: false);
        return true;
    }

    /// <summary>Gets out, unless it sits in nothing or, when not forced, the vehicle refuses.</summary>
    public bool LeaveVehicle(bool force)
    {
        if (AttatchedVehicle is not { } seats)
            return false;

        Log.Info($"Leaving vehicle: {Describe(seats)}");
        // The vehicle is asked before anything changes, so after a refusal the avatar is still
        // seated as it was.
        if (!seats.RemoveCharacter(this, force, DriversSeat))
        {
            Log.Warning($"Failed to leave vehicle: {Describe(seats)}");
            return false;
        }

        ConfigureOnFeet();
        DisablePlayerOnly(enabled: true);
        attatchedVehicle = null;
        return true;
    }

    /// <summary>Puts the avatar straight into a vehicle, or with null leaves it idle.</summary>
    public void ConfigureVehicle(PassangerManager? seats)
    {
        // Being given the same vehicle again doesn't remove the avatar from it first.
        if (AttatchedVehicle is { } current && current != seats)
            current.RemoveCharacter(this, force: false, DriversSeat);

        attatchedVehicle = seats;
        if (!seats.IsAlive())
        {
            ConfigureIdle();
            return;
        }

        ConfigureCar();
        seats.ConfigureCharacter(this, DriversSeat);
    }

    /// <summary>
    /// A solid without a seat target leaves the remembered one in place.
    /// </summary>
    void ITriggerListener.OnTriggerEntered(Solid other) => _passangerTarget = other.Find<PassangerTarget>() ?? _passangerTarget;

    void ITriggerListener.OnTriggerLeft(Solid other)
    {
        // Only the remembered target is forgotten: after entering A and then B, leaving A keeps B.
        if (other.Object == _passangerTarget?.Object)
            _passangerTarget = null;
    }

    private string Describe(PassangerManager? seats) => $"{seats?.Object.Name} from character: {Object.Name}";
}
