/*
 * Seats one pilot on its vehicle, taking the pose and offset from the car or motorcycle settings
 * that configuration selects. ConfigureCharacter is the way in, called from outside or by OnEnable
 * for a pilot already assigned. It boards the pilot and, on a motorcycle, initializes the wheels
 * and lets HangOn pass a physics-enabled rider over to joints. LegacyUpdate hands a car's seat to
 * a CarPassangerManager and then removes this component.
 */
using Game.Vehicles;
using Vorlanix.Kandimor.Characters;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>The older seating of one pilot, who on a motorcycle may hang on by joints.</summary>
public sealed class VehicleCharactersManager : PassangerManager
{
    private const int PassangerHelmetLift = 200;

    public Configurations configuration;
    public CarSettings carSettings = new();
    public MotoSettings motoSettings = new();
    public CharBehaviour? pilot;
    public CharBehaviour? passanger;
    public CharacterObject? pilotHelmet;
    public CharacterObject? passangerHelmet;

    public enum Configurations
    {
        Car,
        Moto,
    }

    /// <summary>Seats the pilot; null only forgets the present one.</summary>
    public override void ConfigureCharacter(CharBehaviour? character, int seatIndex)
    {
        pilot = character;
        // The field is written before this test, so a character that is null or no longer alive
        // still replaces the previous pilot, but nobody is boarded.
        if (!character.IsAlive())
            return;

        if (configuration == Configurations.Car)
        {
            Board(character, Object, carSettings.charPose, carSettings.charOffset);
            return;
        }

        Board(character, Object, motoSettings.pilotCharPose, Vector2.Zero);
        Get<WheelsBehavior>().Initialize();
        if (character.motorcyclePhysicsEnabled)
            HangOn(character);
    }

    public override bool RemoveCharacter(CharBehaviour character, bool force, int seatIndex)
    {
        // Neither force nor seatIndex is consulted: the character is unboarded whatever they hold,
        // and the answer is always true.
        Unboard(character);
        return true;
    }

    public void UpdateCharObject(CharacterObject charObject)
    {
        if (charObject.type == CharacterObject.ObjectTypes.pilot_helmet)
            pilotHelmet = charObject;
        if (charObject.type != CharacterObject.ObjectTypes.passanger_helmet)
            return;

        passangerHelmet = charObject;
        // The lift is added to each renderer's present order, so the helmet's parts keep their
        // order among themselves: 5 and 7 become 205 and 207.
        foreach (var renderer in charObject.FindAllBelow<Renderer>())
            renderer.SortingOrder += PassangerHelmetLift;
    }

    /// <summary>Replaces this, on a car, with a <see cref="CarPassangerManager"/> that has the same seat.</summary>
    public void LegacyUpdate()
    {
        if (configuration != Configurations.Car)
            return;

        Object.FindOrAdd<CarPassangerManager>().LegacyUpdate(carSettings.charPose, carSettings.charOffset);
        RemoveNow();
    }

    protected override void OnEnable()
    {
        if (pilot.IsAlive())
            ConfigureCharacter(pilot, 0);
    }

    private void HangOn(CharBehaviour rider)
    {
        // Both joints are tied to the vehicle's body before the rider's bodies are simulated, so
        // the rider does not start out loose. A rider lacking either joint simply skips that one.
        rider.chestJoint?.Connected = Get<Body>();
        rider.armJoint?.Connected = Get<Body>();
        rider.FindAllBelow<Body>().ForEach(body => body.Simulated = true);
        rider.FindAllBelow<RigidJoint>().ForEach(joint => joint.Enabled = true);

        // The rider is part of the vehicle's tree by now, so its own colliders are among these.
        List<Collider> others = [.. FindAllBelow<Collider>(), .. passanger.OrNull()?.FindAllBelow<Collider>() ?? []];
        foreach (var collider in rider.FindAllBelow<Collider>())
        {
            // Every collider of the rider ignores those of the vehicle, the passanger and the
            // rider, since they overlap when seated and would push each other apart.
            collider.Enabled = true;
            others.ForEach(collider.Ignore);
        }
    }

    public sealed class CarSettings
    {
        public Vector2 charOffset;
        public MotionClip? charPose;
    }

    public sealed class MotoSettings
    {
        public SceneObject? helmetPosition;
        public MotionClip? pilotCharPose;
        public MotionClip? passangerCharPose;
    }
}
