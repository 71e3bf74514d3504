using Game.Cameras;
using Game.Managers;
using Game.Scenes;
using Game.Vehicles;

namespace Game.Managers;

/// <summary>
/// Runs the local player's drag race, from the roll to the line to the verdict. The opponent is not simulated: whoever stages
/// the race fills in its values. Times are seconds of the scene clock, speeds km/h.
/// </summary>
public sealed partial class DragRaceManager : Component
{
    private const int TimeDecimals = 3;
    private const string DefaultOpponentName = "Opponent";

    internal SceneObject mainUiRoot = null!;
    internal PlayerCarController playerController = null!;
    internal RaceCameraController mainCamera = null!;
    internal ParticleEmitter windParticle = null!;
    internal Sounds sounds = new();
    internal Settings playerSettings = new();
    internal Settings opponentSettings = new();
    internal SceneObject? playerFloorCollider;
    internal SceneObject? opponentFloorCollider;
    internal float resultsTimeLimit = 15;

    /// <summary>The easing time of the opening camera move, which the curve scales over the roll to the line.</summary>
    internal float introCameraLerp = 4;
    internal Curve introCameraCurve = Curve.Constant(1);

    /// <summary>True from the start of the countdown until the launch.</summary>
    internal SharedVariable<bool> _launchable = new();

    public WiredEvent OnPlayerPositioned = new();

    /// <summary>Carries the reaction time.</summary>
    public WiredEvent<float> OnPlayerLaunched = new();

    public ScenePrefabInfo? sceneInfo;
    public LandVehicleBehavior? player;
    public LandVehicleBehavior? opponent;
    public Modes mode;

    /// <summary>The player takes the opponent's lane.</summary>
    public bool invertTrack;

    /// <summary><see cref="raceLength"/> is known.</summary>
    public bool trackSelected;
    public string roomName = "";
    public string playerName = "You";
    public string opponentName = DefaultOpponentName;
    public bool playerFinished;
    public bool opponentFinished;

    /// <summary>When the finish became known.</summary>
    public float playerFinishTime;
    public float opponentFinishTime;

    /// <summary>From the green to the finish; 0 is no valid time.</summary>
    public float playerTime;
    public float opponentTime;

    /// <summary>From the green to the launch; negative is a false start.</summary>
    public float playerReactionTime;
    public float opponentReactionTime;
    public float playerTopSpeed;
    public float opponentTopSpeed;

    /// <summary>From the launch; 0 if it was never reached.</summary>
    public float player0To100;
    public float opponent0To100;
    public float playerProgress;
    public float opponentProgress;

    public event EventHandler? onResetEvent;
    public event EventHandler? onInitializedEvent;
    public event Action? onPlayerFinishedEvent;
    public event EventHandler? onRaceFinishedEvent;
    public event Action? onContinueEvent;
    public event EventHandler? onExitRaceEvent;

    public enum Status
    {
        Loading,
        Loaded,
        Positioning,
        Positioned,
        Countdown,
        Started,
        Finished,
    }

    public enum Modes
    {
        Offline,
        OnlineLocal,
        TestDrive,
    }

    public enum Players
    {
        None,
        Player,
        Opponent,
        Both,
    }

    public static DragRaceManager instance { get; private set; } = null!;

    public static Status CurrentStatus { get; set; }

    /// <summary>In metres.</summary>
    public float raceLength { get; set; }

    /// <summary>The world x of the take-off line.</summary>
    public float raceStartPos { get; private set; }

    /// <summary>The moment of the green; 0 before the countdown.</summary>
    public float startTime { get; private set; }

    /// <summary>0 before the launch.</summary>
    public float launchTime { get; private set; }

    /// <summary>When the winner was decided; 0 before.</summary>
    public float finishTime { get; private set; }

    /// <summary>3, 2, 1 and at the green 0; -1 before the countdown.</summary>
    public int countdownValue { get; private set; } = -1;

    public Players winner { get; private set; }

    public bool initialized { get; private set; }

    private LandVehicleBehavior Racer => player ?? throw new InvalidOperationException("The race has no player vehicle.");

    /// <summary>Rounds down, so a negative value moves away from zero.</summary>
    public static float RemoveDecimals(float value, int places) => RaceTimes.RoundDown(value, places);

    /// <summary>Forgets all but the lane and the room's name.</summary>
    public void ResetValues()
    {
        _preparation?.Stop();
        ClearResults();
        (player, opponent, mode, CurrentStatus) = (null, null, Modes.Offline, Status.Loading);
        (playerName, opponentName) = (BackendManager.DisplayName, DefaultOpponentName);
        (initialized, trackSelected, countdownValue) = (false, false, -1);
        raceLength = Game.Settings.Settings.tracksLength.shortTrack;
        _launchable.Value = false;
        Withdraw();
        onResetEvent?.Invoke(this, EventArgs.Empty);
    }

    public void Launch()
    {
        if (CurrentStatus != Status.Countdown)
            return;

        Log.Info("Launching vehicle!");
        _launchable.Value = false;
        playerController.Launch();
        launchTime = Clock.Now;
        playerReactionTime = RemoveDecimals(launchTime - startTime, TimeDecimals);
        CurrentStatus = Status.Started;
        OnPlayerLaunched.Invoke(playerReactionTime);
    }

    public void PlayerFinished()
    {
        playerFinished = true;
        Racer.EnablePlayerOnly(false);
        playerController.Object.Active = false;
        (Racer.BrakeRatio, Racer.TpsRatio, Racer.ClutchRatio) = (1, 0, 0);
        onPlayerFinishedEvent?.Invoke();
    }

    /// <summary>Ends an online race.</summary>
    public void Continue()
    {
        if (mode != Modes.OnlineLocal || CurrentStatus == Status.Finished)
            return;
        CurrentStatus = Status.Finished;
        onContinueEvent?.Invoke();
    }

    /// <summary>Keeps the vehicle and the mode; the track must be selected anew.</summary>
    public void Restart()
    {
        var (vehicle, sameMode) = (Racer, mode);
        (vehicle.TpsRatio, vehicle.ClutchRatio) = (0, 0);
        vehicle.SetBrakes(0);
        vehicle.StopBodies();
        ResetValues();
        (player, mode) = (vehicle, sameMode);
        Initialize();
    }

    public void ExitRace() => onExitRaceEvent?.Invoke(this, EventArgs.Empty);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        _introTarget = new SceneObject("Intro camera target").Spawn(Object);
        ResetValues();
    }

    private void ClearResults()
    {
        playerFinished = opponentFinished = false;
        startTime = launchTime = finishTime = playerFinishTime = opponentFinishTime = 0;
        playerTime = playerReactionTime = playerTopSpeed = player0To100 = playerProgress = 0;
        opponentTime = opponentReactionTime = opponentTopSpeed = opponent0To100 = opponentProgress = 0;
        winner = Players.None;
    }

    private void Withdraw()
    {
        mainCamera.target = null;
        playerFloorCollider?.Active = false;
        opponentFloorCollider?.Active = false;
        mainUiRoot.Active = playerController.Object.Active = false;
        sounds.wind?.Volume = 0;
        windParticle.RateOverTime = 0;
    }

    /// <summary>What the scene holds for one lane.</summary>
    public sealed class Settings
    {
        public SceneObject? floor;
    }

    public sealed class Sounds
    {
        public SoundSource? wind;
    }
}
