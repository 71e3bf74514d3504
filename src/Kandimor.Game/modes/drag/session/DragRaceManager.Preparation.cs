/*
 * Takes the race from a placed vehicle to the green. Initialize picks the lane, sets the vehicle
 * down and starts Prepare, which moves the static CurrentStatus through Loaded, Positioning,
 * Positioned and Countdown, checking it before each stage. A test drive passes these by itself,
 * while an online race waits in Loading, and again in Positioned, until other code moves the
 * status on. CountDown then sets startTime, from which Launch and the finish measure their times.
 */
using Game.Scenes;
using Game.Vehicles;

namespace Game.Managers;

// From setting the vehicle down to the green.
public sealed partial class DragRaceManager
{
    public const int CountdownSeconds = 3;

    /// <summary>How far down the strip the camera begins, in metres.</summary>
    private const float IntroDistance = 30;
    private const float SettleSeconds = 1;
    private const float RevSeconds = 3;

    private static readonly Vector3 DropOffset = new(3, 1.5f, 0);

    private SceneObject _introTarget = null!;
    private Routine? _preparation;

    /// <summary>Set <see cref="player"/>, the mode, the lane and the length first.</summary>
    public void Initialize()
    {
        if (initialized)
            return;

        sceneInfo = SceneDirector.Find<ScenePrefabInfo>() ?? throw new InvalidOperationException("The scene has no drag lanes.");
        var lane = invertTrack ? sceneInfo.opponentTrack : sceneInfo.playerTrack;
        // This adds the take-off offset while the vehicle is set down from the bare lane position,
        // so the gap between the two is what RollToLine has to cover.
        raceStartPos = sceneInfo.GetWorldPosOnPlane(lane.position + Vector3.UnitX * lane.takeOffOffset).X;

        Racer.ResetValues();
        mainUiRoot.Active = playerController.Object.Active = true;
        TakeVehicle(sceneInfo.GetWorldPosOnPlane(lane.position) + sceneInfo.Object.DirectionToWorld(DropOffset));

        _introTarget.Position = Racer.Object.Position + Vector3.UnitX * IntroDistance;
        mainCamera.SetTarget(_introTarget);
        mainCamera.Teleport();

        _preparation = StartRoutine(Prepare());
        // TestDriveStarter answers this by setting the length and trackSelected, for which
        // StandAtLine waits.
        onInitializedEvent?.Invoke(this, EventArgs.Empty);
        initialized = true;
    }

    private void TakeVehicle(Vector3 position)
    {
        Racer.PlaceAt(position);
        Racer.ShiftGear(1);
        Racer.launchControl = true;
        playerController.target = Racer;
        playerController.Initialize();
    }

    private IEnumerator<Wait> Prepare()
    {
        if (mode == Modes.TestDrive)
            CurrentStatus = Status.Loaded;
        while (CurrentStatus == Status.Loading)
            yield return Wait.NextFrame;
        if (mode is not (Modes.OnlineLocal or Modes.TestDrive))
            throw new NotImplementedException($"A drag race cannot be run in {mode} mode.");

        Racer.StopWheels();
        if (CurrentStatus == Status.Loaded)
            yield return Wait.For(RollToLine());
        if (CurrentStatus == Status.Positioning)
            yield return Wait.For(StandAtLine());
        if (CurrentStatus == Status.Positioned && mode == Modes.OnlineLocal)
            yield return Wait.Until(static () => CurrentStatus == Status.Countdown);

        Log.Info($"Starting countdown for {mode} mode, current status: {CurrentStatus}");
        if (mode == Modes.TestDrive || CurrentStatus == Status.Countdown)
            yield return Wait.For(CountDown());
    }

    private IEnumerator<Wait> RollToLine()
    {
        CurrentStatus = Status.Positioning;
        Racer.SetBrakes(1);
        var vehicle = Racer.Object;
        var distance = raceStartPos - vehicle.Position.X;
        while (vehicle.Position.X < raceStartPos)
        {
            Racer.Push(vehicle.Right * Clock.Step);
            // The curve is read at the share of the roll done: with 6 m to cover and 3 left, at
            // 0.5. A smaller result makes the camera target catch up faster. A vehicle already at
            // the line skips the loop, so distance is above zero here.
            var easing = introCameraLerp * introCameraCurve.Evaluate(1 - (raceStartPos - vehicle.Position.X) / distance);
            _introTarget.Position = Maths.Lerp(_introTarget.Position, vehicle.Position, Clock.Step / easing);
            yield return Wait.PhysicsStep;
        }

        mainCamera.SetTarget(vehicle);
    }

    private IEnumerator<Wait> StandAtLine()
    {
        while (mode == Modes.TestDrive && !trackSelected)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(SettleSeconds);
        CurrentStatus = Status.Positioned;
        OnPlayerPositioned.Invoke();
        // If an online race is moved to Countdown during this wait, nothing is lost: Prepare then
        // skips its own wait for that status and counts down at once.
        yield return Wait.Seconds(RevSeconds);
    }

    /// <summary>Each wait is measured from the green, so that the last value falls on it at any frame rate.</summary>
    private IEnumerator<Wait> CountDown()
    {
        CurrentStatus = Status.Countdown;
        startTime = Clock.Now + CountdownSeconds;
        _launchable.Value = true;
        for (var value = CountdownSeconds; value >= 0; value--)
        {
            countdownValue = value;
            Log.Info($"Countdown: {value}");
            // With the count begun at second 10, the green is at 13: 3 stands until 11, 2 until
            // 12, 1 until 13, and 0 from the green until 14.
            yield return Wait.Seconds(startTime - value + 1 - Clock.Now);
        }
    }
}
