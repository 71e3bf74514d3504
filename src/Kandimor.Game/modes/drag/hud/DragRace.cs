using Game.Managers;
using Game.Others;
using Game.Settings;

namespace Game.UI;

/// <summary>The frame of the race screen. It sits on the manager's UI root, so it starts when the first race does.</summary>
public sealed class DragRace : Component
{
    /// <summary>How long after the green the waiting arc appears.</summary>
    private const float LateSeconds = 5;

    /// <summary>Shown until the launch.</summary>
    internal SceneObject _launch = null!;
    internal SceneObject _vehicleController = null!;
    internal SceneObject mainUiRoot = null!;
    internal PauseSettings pauseSettings = new();
    internal Arc waitingArc = null!;
    internal Label falseStartText = null!;
    internal Label trackLengthText = null!;

    /// <summary>A test drive needs none.</summary>
    internal Template? resultsPrefab;

    public SceneObject? resultsInstance { get; private set; }

    private static DragRaceManager Race => DragRaceManager.instance;

    public void Pause() => SetPaused(true);

    public void Unpause() => SetPaused(false);

    public void Restart()
    {
        Unpause();
        Race.Restart();
    }

    public void ExitRace()
    {
        Unpause();
        Transition.instance!.StartTransition(() =>
        {
            Unpause();
            Race.ExitRace();
        });
    }

    /// <summary>
    /// The manager shows this object just before it announces the first race, and a start would come a frame too late
    /// to hear it.
    /// </summary>
    protected override void OnCreate()
    {
        Race.onRaceFinishedEvent += (_, _) => ShowResults();
        Race.onResetEvent += (_, _) => Clear();
        Race.onPlayerFinishedEvent += () => _vehicleController.Active = false;
        Race.onInitializedEvent += (_, _) => pauseSettings.pauseButton.Active = Race.mode != DragRaceManager.Modes.OnlineLocal;
        Race.OnPlayerPositioned.AddListener(() => _vehicleController.Active = true);
        Race.OnPlayerLaunched.AddListener(ShowLaunch);
    }

    protected override void OnStart()
    {
        trackLengthText.Text = "";
        ShowLaunchArea();
    }

    protected override void OnFrame()
    {
        if (Race.trackSelected && trackLengthText.Text.Length == 0)
            trackLengthText.Text = string.Create(Locales.Culture, $"{Language.GetString("track_of")} {Race.raceLength:###,###}m");
        if (Race.mode == DragRaceManager.Modes.OnlineLocal)
            UpdateWaitingArc();
    }

    private void UpdateWaitingArc()
    {
        var waited = Clock.Now - Race.startTime;
        waitingArc.Object.Active = Race is { startTime: > 0, launchTime: 0 } && waited > LateSeconds;
        waitingArc.Fill = Maths.InverseLerp(LateSeconds, DragRaceManager.PatienceSeconds, waited);
    }

    private void SetPaused(bool isPaused)
    {
        (pauseSettings.pausePanelRoot.Active, mainUiRoot.Active) = (isPaused, !isPaused);
        (MuteGameAudio.muteAudio, Clock.Scale) = (isPaused, isPaused ? 0 : 1);
    }

    private void ShowLaunchArea() =>
        (_launch.Active, _vehicleController.Active, falseStartText.Object.Active) = (true, false, false);

    private void ShowLaunch(float reactionTime)
    {
        _launch.Active = false;
        if (reactionTime < 0)
            (falseStartText.Object.Active, _vehicleController.Active) = (true, false);
    }

    private void ShowResults()
    {
        Object.Active = false;
        if (Race.mode != DragRaceManager.Modes.TestDrive)
            resultsInstance = resultsPrefab?.Instantiate().Scaled(1);
    }

    private void Clear()
    {
        ShowLaunchArea();
        resultsInstance.OrNull()?.Destroy();
        resultsInstance = null;
        waitingArc.Object.Active = Object.Active = false;
    }

    public sealed class PauseSettings
    {
        public SceneObject pauseButton = null!;

        /// <summary>Outside the UI root, which a pause hides.</summary>
        public SceneObject pausePanelRoot = null!;
    }
}
