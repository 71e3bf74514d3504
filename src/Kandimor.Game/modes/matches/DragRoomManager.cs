/*
 * Connects the drag room with the server. OnStart loads the two extra scenes, subscribes to the
 * network and the match queue, and asks for the room's settings, which OnOperationResponse stores
 * and passes on. Progress and results arrive through OnEvent, also for races between others. When
 * the queue announces the local player's match, RunMatch takes over, and while IsRacing holds
 * OnFrame reports the player's progress. RunMatch's steps wait on _matchResults, which TakeResult
 * fills, to learn how the opponent did.
 */
using Game.Managers;
using Game.Scenes;
using Kandimor.NetworkV2.Common;
using Vorlanix.Utilities;

namespace Kandimor.NetworkV2.Client;

/// <summary>The online drag room: it follows every race on the strip, and runs the local player's when its turn comes.</summary>
public sealed partial class DragRoomManager : Component
{
    private const float SecondsBetweenProgressUpdates = 0.25f;

    internal ParkingManagerProvider _parkingManagerProvider = null!;
    internal SceneField _assetsScene = new();
    internal SceneField _raceScene = new();
    internal SceneObject[] objects2DisableOnRace = [];
    internal SceneObject[] objects2EnableOnRace = [];

    /// <summary>Carries the track's length in metres.</summary>
    internal WiredEvent<int> _onTrackUpdated = new();

    internal WiredEvent<string> _onRoomNameUpdated = new();

    /// <summary>
    /// Null until the race scene has loaded and AdoptRaceScene has found it.
    /// </summary>
    private DragRaceManager _race = null!;
    /// <summary>
    /// Indexed by racer, with null for a result still to come. A finished match gets a new array
    /// instead of a cleared one, so whoever holds the old array keeps its results.
    /// </summary>
    private MatchResult?[] _matchResults = new MatchResult?[DragRaceRules.Racers];
    private Tracks _track;
    private string _roomName = "";
    private byte playerIndexInMatch;
    private float lastProgressUpdateOpTime;

    /// <summary>Carries the racer's index and a progress from 0 to 1.</summary>
    public event Action<int, float>? OnPlayerProgressUpdatedEvent;

    /// <summary>Carries a result and its racer's index.</summary>
    public event Action<MatchResult, int>? OnMatchResutlsEvent;

    /// <summary>Null outside an online drag room.</summary>
    public static DragRoomManager? Singleton
    {
        // OnDestroy leaves the field set, so the check for a component that is gone is made here,
        // on reading.
        get => field.OrNull();
        private set;
    }

    /// <summary>In metres, by <see cref="Tracks"/>.</summary>
    public static IReadOnlyList<int> TracksLength => DragRaceRules.TrackLengths;

    public ScenePrefabInfo? sceneInfo { get; private set; }

    /// <summary>
    /// The track's enum value is the index into the lengths. Until the settings arrive it is 0,
    /// which gives the first length.
    /// </summary>
    public int TrackLength => TracksLength[(int)_track];

    /// <summary>Whether the local player's vehicle is on the strip.</summary>
    public bool IsRacing { get; private set; }

    /// <summary>The head match's results so far, by racer.</summary>
    public MatchResult?[] MatchResults => _matchResults;

    /// <summary>By racer; null until the first progress arrives.</summary>
    public float[]? PlayersProgress { get; private set; }

    /// <summary>
    /// Without a network manager this sends nothing, and the same goes for the two operations
    /// below.
    /// </summary>
    public void opRequestDragRaceSettings() => NetworkManager.Singleton?.SendOperation(OperationCodes.RequestDragRaceSettings);

    public void opUpdateRaceProgress(byte index, float progress) => NetworkManager.Singleton?.SendOperation(
        OperationCodes.UpdateRaceProgress,
        new() { [ParameterCodes.PlayerIndex] = index, [ParameterCodes.RaceProgress] = progress });

    public void opMatchPlayerFinished(float time, float reactionTime, float _0To100Time, int topSpeed) =>
        NetworkManager.Singleton?.SendOperation(OperationCodes.MatchPlayerFinished, new()
        {
            [ParameterCodes.PlayerTime] = time,
            [ParameterCodes.ReactionTime] = reactionTime,
            [ParameterCodes.to100Time] = _0To100Time,
            [ParameterCodes.TopSpeed] = topSpeed,
        });

    protected override void OnCreate() => Singleton = this;

    protected override void OnStart()
    {
        // AdoptRaceScene hands on the sceneInfo that AdoptAssetsScene finds, so the assets scene
        // is asked for first.
        SceneDirector.Load(_assetsScene.BuildIndex, LoadMode.Additive).Completed += AdoptAssetsScene;
        SceneDirector.Load(_raceScene.BuildIndex, LoadMode.Additive).Completed += AdoptRaceScene;
        SetActive(objects2EnableOnRace, false);
        // Without a network or a queue the scenes still load, but no race is followed or run.
        if (NetworkManager.Singleton is not { } network || MatchesManager.Singleton is not { } queue)
            return;

        network.OnOperationResponseEvent += OnOperationResponse;
        network.OnEventEvent += OnEvent;
        queue.OnMyMatchStarted += () => StartRoutine(RunMatch(network, queue));
        queue.OnMatchFinished += () => _matchResults = new MatchResult?[DragRaceRules.Racers];
        // Asked for only after subscribing above, so that the reply finds its handler.
        opRequestDragRaceSettings();
    }

    protected override void OnFrame()
    {
        // Sends at most four updates a second, and none while the player only watches.
        if (!IsRacing || Clock.Now - lastProgressUpdateOpTime <= SecondsBetweenProgressUpdates)
            return;

        lastProgressUpdateOpTime = Clock.Now;
        opUpdateRaceProgress(playerIndexInMatch, _race.playerProgress);
    }

    protected override void OnDestroy()
    {
        NetworkManager.Singleton?.OnOperationResponseEvent -= OnOperationResponse;
        NetworkManager.Singleton?.OnEventEvent -= OnEvent;
    }

    private static void SetActive(SceneObject[] objects, bool active)
    {
        foreach (var item in objects)
            item.Active = active;
    }

    /// <summary>Its light probes join the room's, which the field must gather anew to light the vehicles by.</summary>
    private void AdoptAssetsScene()
    {
        ProbeField.BeginRebuild();
        sceneInfo = SceneDirector.Find<ScenePrefabInfo>();
    }

    private void OnOperationResponse(OperationReply response)
    {
        // Replies to other operations arrive here as well and are passed over.
        if (response.Code != OperationCodes.RequestDragRaceSettings)
            return;

        // Stored before the events are raised, because TrackLength is worked out from it.
        _track = (Tracks)response.Parameters.Get<byte>(ParameterCodes.SelectedTrack);
        _roomName = response.Parameters.Get<string>(ParameterCodes.RoomName) ?? "";
        _onTrackUpdated.Invoke(TrackLength);
        _onRoomNameUpdated.Invoke(_roomName);
    }

    /// <summary>
    /// A progress names its racer by index, but a result only by player id, which the head match
    /// turns into an index. A result that comes while there is no head match is dropped.
    /// </summary>
    private void OnEvent(RoomEvent roomEvent)
    {
        var parameters = roomEvent.Parameters;
        if (roomEvent.Code == EventCodes.UpdateRaceProgress)
            TakeProgress(parameters.Get<byte>(ParameterCodes.PlayerIndex), parameters.Get<float>(ParameterCodes.RaceProgress));
        else if (roomEvent.Code == EventCodes.PlayerMatchResult && MatchesManager.Singleton?.Head is { } match)
            TakeResult(match.IndexOfPlayer(parameters.Get<string>(ParameterCodes.PlayerId) ?? ""), new MatchResult(parameters));
    }

    private void TakeProgress(byte index, float progress)
    {
        // The index comes with the message, so one outside the two racers is ignored before it can
        // reach the array.
        if (index >= DragRaceRules.Racers)
            return;

        PlayersProgress ??= new float[DragRaceRules.Racers];
        PlayersProgress[index] = progress;
        // The player's own progress may come back too; it is stored and announced, but must not
        // move the opponent in the local race.
        if (IsRacing && index != playerIndexInMatch)
            _race.opponentProgress = progress;
        OnPlayerProgressUpdatedEvent?.Invoke(index, progress);
    }

    private void TakeResult(int index, MatchResult result)
    {
        // Stored before the event, so that a listener reading MatchResults already finds it. If it
        // is the opponent's, it also ends the wait in Run.
        _matchResults[index] = result;
        OnMatchResutlsEvent?.Invoke(result, index);
    }
}
