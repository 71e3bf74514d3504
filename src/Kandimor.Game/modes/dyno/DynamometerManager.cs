/*
 * Builds the player's vehicle on the rollers and runs its test. OnStart begins MountVehicle, which
 * waits until the instancer has called Prepare, then hands the vehicle to the rig. StartDynoTest
 * and StopDynoTest keep the current routine in dynoTest, first Pull and then, if stopped, RunDown.
 * runingDynoTest is set at the start and cleared at the end of RunDown, when the wheels have come
 * to rest.
 */
using Game.Vehicles;
using Kandimor;
using Vehicles;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Kandimor.Vehicles;

namespace Managers;

/// <summary>Holds the player's vehicle on the rollers, and measures its power and torque in a scripted pull.</summary>
public sealed partial class DynamometerManager : Component
{
    /// <summary>The vehicle settles for this long before a pull may begin.</summary>
    private const float SettleSeconds = 1.5f;
    private const float ShiftDelay = 0.3f;
    private const int KeyOn = 1;

    internal VehicleInstancer _instancer = null!;

    /// <summary>The avatar starts the engine by getting in.</summary>
    internal CharacterInstancer _charInstancer = null!;

    /// <summary>Its floor has no friction.</summary>
    internal int wheelLayer;
    internal DynamometerSetup dynamometerManager = null!;
    internal WiredEvent<SceneObject> _onVehicleBuilt = new();

    /// <summary>
    /// When mounting began; StartDynoTest counts SettleSeconds from here.
    /// </summary>
    private float _startTime;
    private bool shiftingGear;
    private Routine? dynoTest;

    public VehicleCustManagerOld? custManager { get; private set; }
    public LandVehicleBehavior? landVehicleBehavior { get; private set; }
    public LandVehicleSoundFX? soundFx { get; private set; }
    public PassangerManager? vehicleCharManager { get; private set; }

    /// <summary>True through the pull and the run-down after it.</summary>
    public bool runingDynoTest { get; private set; }

    /// <summary>
    /// Null until Prepare has run, whatever its type says, so only code that follows the mounting
    /// may use it.
    /// </summary>
    private LandVehicleBehavior Vehicle => landVehicleBehavior!;

    /// <summary>The km/h that the engine gives the driven wheels, on average; 0 without any.</summary>
    public static float RollerSpeed(LandVehicleBehavior vehicle)
    {
        var ratio = vehicle.GetMotor2WheelsRelation();
        if (ratio <= 0 || vehicle.Wheels.MotorWheelsCount() == 0)
            return 0;

        // At 3000 rpm and a ratio of 10 the wheels turn 5 times a second; with a circumference of
        // 2 m and a clutch ratio of 1 that is 10 m/s, or 36 km/h.
        var turnsPerSecond = vehicle.EngineRpm / ratio / 60;
        return vehicle.ClutchRatio * turnsPerSecond * vehicle.Wheels.GetMotorWheelsCircumference() * Units.KmhPerMetrePerSecond;
    }

    public void StartDynoTest()
    {
        if (Clock.Now - _startTime < SettleSeconds)
            return;

        runingDynoTest = true;
        ClearCurves();
        dynoTest = StartRoutine(Pull());
    }

    public void StopDynoTest()
    {
        if (dynoTest is not { IsRunning: true })
            return;

        // Stopping the pull alone would leave the throttle open and the wheels under manual
        // control. RunDown closes the throttle, slows the wheels from their present speed and
        // releases them.
        dynoTest.Stop();
        dynoTest = StartRoutine(RunDown());
    }

    /// <summary>Changes gear after a moment; until then further requests are ignored.</summary>
    public void ShiftGear(bool up)
    {
        // A shift down is refused in gear 1 or below. The gear is read when the shift is asked
        // for, and shiftingGear holds off other requests until the delayed change is made.
        if (shiftingGear || (!up && Vehicle.Gear <= 1))
            return;

        shiftingGear = true;
        CallAfter(ShiftDelay, up ? ShiftGearUp : ShiftGearDown);
    }

    protected override void OnStart() => StartRoutine(MountVehicle());

    /// <summary>
    /// The vehicle is held in place, so its speed is worked out from the engine. While there is no
    /// vehicle, the right-hand side is not evaluated either.
    /// </summary>
    protected override void OnFrame() => landVehicleBehavior?.Speed = RollerSpeed(landVehicleBehavior);

    private IEnumerator<Wait> MountVehicle()
    {
        _startTime = Clock.Now;
        _instancer.Instantiate(Prepare);
        while (landVehicleBehavior is null)
            yield return Wait.NextFrame;

        (Vehicle.CanDie, Vehicle.keyState, Vehicle.dynamometer) = (false, KeyOn, true);
        dynamometerManager.ConfigureVehicle(Vehicle);
        yield return Wait.NextFrame;
        Vehicle.Rigidbody!.Locks = Vehicle.physicsContraints = BodyLocks.X;
    }

    /// <summary>
    /// Runs as the instancer's callback, and by setting landVehicleBehavior it ends the wait in
    /// MountVehicle. The key is off and CanDie true only until then, as MountVehicle goes on to
    /// reverse both.
    /// </summary>
    private void Prepare(SceneObject built)
    {
        foreach (var control in built.FindAllBelow<IPlayerOnly>(includeInactive: true).Where(part => !part.IsPlayerOutput))
            ((Component)control).RemoveNow();

        (custManager, vehicleCharManager) = (built.Get<VehicleCustManagerOld>(), built.Find<PassangerManager>());
        (landVehicleBehavior, soundFx) = (built.Get<LandVehicleBehavior>(), built.Find<LandVehicleSoundFX>());
        Vehicle.Wheels.Initialize();
        foreach (var wheel in Vehicle.Wheels.Wheels)
            wheel.collider?.Object.Layer = wheelLayer;

        (Vehicle.DynamometerMode, Vehicle.Wheels.effectsEnabled, Vehicle.lightsMode) = (true, false, 0);
        (Vehicle.keyState, Vehicle.CanDie, Vehicle.isMine) = (LandVehicleBehavior.KeyOff, true, true);
        Vehicle.SetBrakes(0);
        Vehicle.ShiftGear(1);
        soundFx?.wheelsSounds.enabled = false;
        // Listeners get the vehicle when its wheels, brakes and gear are set, and before the
        // driver is asked for.
        _onVehicleBuilt.Invoke(built);
        _charInstancer.Instantiate(avatar => avatar.Get<CharBehaviour>().EnterVehicle(vehicleCharManager));
    }

    private void ShiftGearUp()
    {
        shiftingGear = false;
        Vehicle.GearUp();
    }

    private void ShiftGearDown()
    {
        shiftingGear = false;
        Vehicle.GearDown();
    }
}
