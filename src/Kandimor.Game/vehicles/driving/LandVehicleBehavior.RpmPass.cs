/*
 * Closes a physics step by feeding the wheels' speed back through the clutch into EngineRpm, then
 * settles the limiter, idle valve and shift state that the next torque pass reads.
 * OnAfterPhysicsStep acts only on the StepFigures left by OnPhysicsStep, and clears them so that
 * one torque pass is answered once.
 */
namespace Game.Vehicles;

// After the bodies have moved: from the wheels back to the engine.
public abstract partial class LandVehicleBehavior
{
    private const float RunDownRpmPerSecond = 1000f;
    private const float LimiterHysteresis = 100f;
    private const float IdleTolerance = 50f;
    private const float IdleValveStep = 0.05f;

    private StepFigures? _awaitingRpmPass;
    private PopDetector _pops;

    protected override void OnAfterPhysicsStep()
    {
        if (_awaitingRpmPass is not { } step)
            return;
        _awaitingRpmPass = null;

        var dt = Clock.Step;
        if (!manualWheelsRpm)
            wheelsRpm = Wheels.GetMotorWheelsRpm();
        PullEngineTowardsWheels(step, dt);
        if (!EngineOn)
            EngineRpm = Maths.MoveTowards(EngineRpm, 0f, RunDownRpmPerSecond * dt);

        // Once cutting, the limiter holds on for 100 rpm: with a limit of 7000 it cuts at 7000 and
        // releases at 6900.
        cuttingRpm = EngineRpm >= step.RpmLimit || (cuttingRpm && EngineRpm > step.RpmLimit - LimiterHysteresis);
        ControlIdle();
        ListenForPops(dt);
        if (shiftingGear == ShiftCompleting && motor is not null)
            shiftingGear = NotShifting;
        TopGearSpeed = GetGearTopSpeed(Gear);
    }

    private void PullEngineTowardsWheels(in StepFigures step, float dt)
    {
        clutchRpm = wheelsRpm * step.Ratio;
        reverseClutchTorque = 0f;
        if (Gear == Neutral || step.Inertia <= 0f)
            return;

        // The torque that would bring the engine to clutchRpm within this step, held to what the
        // clutch can carry, so a slipping clutch closes only part of the gap.
        var lockingTorque = Crankshaft.TorqueFor(clutchRpm - EngineRpm, step.Inertia, dt);
        reverseClutchTorque = AutomaticClutch.Carry(lockingTorque, maxClutchTorque);
        EngineRpm += Crankshaft.RpmChange(reverseClutchTorque, step.Inertia, dt);
    }

    private void ControlIdle()
    {
        if (!EngineOn || EngineRpm > MinEngineRpm + IdleTolerance)
            idleActuatorRatio -= IdleValveStep;
        else if (EngineRpm < MinEngineRpm - IdleTolerance)
            idleActuatorRatio += IdleValveStep;
        idleActuatorRatio = Maths.Clamp01(idleActuatorRatio);
    }

    private void ListenForPops(float dt)
    {
        if (motor is null)
        {
            _pops = default;
            return;
        }

        // A limiter cut counts as zero load, so it reads as a sudden drop and can cause a pop.
        var load = cuttingRpm ? 0f : realTpsRatio * Maths.Clamp01(EngineRpm / MaxEngineRpm);
        if (_pops.Update(load, EngineRpm, Clock.Now, dt) is { } drop)
            onPops?.Invoke(drop);
    }
}
