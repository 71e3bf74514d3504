using Game.Vehicles;
using Kandimor.NetworkV2.Client;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Kandimor.Vehicles;

namespace Game.Managers;

/// <summary>Puts the player's vehicle on the strip for solo runs, and shows the results of each.</summary>
[RunOrder(1)]
public sealed class TestDriveStarter : Component
{
    /// <summary>A false start is not timed to the line: its results come after this long.</summary>
    private const float FalseStartSeconds = 2;

    internal DragRaceManager _race = null!;
    internal VehicleInstancer _instancer = null!;
    internal CharacterInstancer _charInstancer = null!;
    internal Reference<int> _raceLength = 402;

    /// <summary>Makes the screen for a finished run.</summary>
    internal Func<DragRaceManager, SceneObject> _resultsScreen = null!;

    /// <summary>Raised once a run, when its results are shown.</summary>
    internal WiredEvent _onRunEnded = new();
    internal WiredEvent _onExit = new();

    private LandVehicleBehavior? _vehicle;
    private VehicleInputs? _inputs;
    private SceneObject? _results;

    /// <summary>True when the car reached the line after a fair start.</summary>
    public static bool HasValidTime(DragRaceManager race) =>
        race is { playerFinished: true, playerReactionTime: >= 0 }
        && race.player!.Object.Position.X - race.raceStartPos >= race.raceLength;

    protected override void OnStart()
    {
        _race.onInitializedEvent += (_, _) => PrepareRun();
        _race.OnPlayerLaunched.AddListener(WatchLaunch);
        _race.onPlayerFinishedEvent += ShowResults;
        _race.onExitRaceEvent += (_, _) => Exit();
        _instancer.Instantiate(built => Begin(built.Get<LandVehicleBehavior>()));
    }

    /// <summary>While the game is paused or the run is over, the keys belong to the menus.</summary>
    protected override void OnFrame() => _inputs?.Enabled = Clock.Scale > 0 && _results is null;

    private void Begin(LandVehicleBehavior vehicle)
    {
        (_vehicle, _inputs) = (vehicle, vehicle.Find<VehicleInputs>());
        vehicle.CanDie = false;
        vehicle.Ignition();
        vehicle.ShiftByHand();
        _charInstancer.Instantiate(avatar => avatar.Get<CharBehaviour>().EnterVehicle(vehicle.Find<PassangerManager>()));
        vehicle.FindAllBelow<IDragRaceListener>().ForEach(static listener => listener.OnDragRaceStarted());
        (_race.player, _race.mode) = (vehicle, DragRaceManager.Modes.TestDrive);
        _race.Initialize();
    }

    /// <summary>A restart forgets the track, and the finish before it switched the player's components off.</summary>
    private void PrepareRun()
    {
        CancelDelayedCalls();
        _results?.Destroy();
        _results = null;
        (_race.raceLength, _race.trackSelected) = (_raceLength.Value, true);
        _vehicle?.EnablePlayerOnly(true);
    }

    private void WatchLaunch(float reactionTime)
    {
        if (reactionTime < 0)
            CallAfter(FalseStartSeconds, _race.PlayerFinished);
    }

    private void ShowResults()
    {
        Experience.ForRace(HasValidTime(_race), won: false);
        _race.mainUiRoot.Active = false;
        _results = _resultsScreen(_race).Spawn();
        _onRunEnded.Invoke();
    }

    private void Exit()
    {
        _vehicle?.FindAllBelow<IDragRaceListener>().ForEach(static listener => listener.OnDragRaceFinished());
        _onExit.Invoke();
    }
}
