/*
 * RunMatch is the local player's whole match: it borrows the vehicle as an Entry, runs Race as a
 * routine of its own, and gives all back however that ends. Race passes through BeginRace, Stage
 * and Run, telling the queue of each status reached and waiting for the queue to show it. The race
 * itself belongs to the DragRaceManager in _race, whose static CurrentStatus is both set and
 * awaited here. AdoptRaceScene must have filled _race before a match begins.
 */
using Game.Managers;
using Game.Scenes;
using Game.Vehicles;
using Kandimor.NetworkV2.Common;
using static Kandimor.NetworkV2.Common.DragRaceMatchStatus;
using GameSettings = Game.Settings.Settings;
using RaceStatus = Game.Managers.DragRaceManager.Status;

namespace Kandimor.NetworkV2.Client;

// The local player's match: out of the paddock, down the strip, and back.
public sealed partial class DragRoomManager
{
    private const float CallSeconds = 3;
    private const float StagedSeconds = 3;
    private const float FloorSearchDepth = 100;

    private int OpponentIndex => 1 - playerIndexInMatch;

    private static void StandOnFloor(LandVehicleBehavior vehicle)
    {
        // Set upright first, because turning the vehicle moves the wheels from which the lowest
        // point is taken.
        vehicle.Object.Rotation = Quaternion.Identity;
        var bottom =
            new Vector2(vehicle.Object.Position.X, vehicle.Wheels.Wheels.Min(wheel => wheel.Wheel.Position.Y - wheel.Radius));
        // If the lowest wheel's centre is at 1.0 and its radius is 0.3, the bottom is at 0.7, and
        // a floor at 0.2 lowers the vehicle by 0.5. The ray only looks down; without a hit the
        // vehicle stays where it is.
        if (PhysicsQuery.FirstOnRay(
            bottom, -Vector2.UnitY, FloorSearchDepth, Layers.Mask(GameSettings.defaultFloorLayer)) is { } hit)
            vehicle.Object.Position += Vector3.UnitY * (hit.Point.Y - bottom.Y);
    }

    /// <summary>
    /// The race scene is loaded long before it is used, so its camera stays off until SetRacing
    /// turns it on.
    /// </summary>
    private void AdoptRaceScene()
    {
        _race = SceneDirector.Find<DragRaceManager>()!;
        _race.sceneInfo = sceneInfo;
        _race.mainCamera.Object.Active = false;
        _race.playerSettings.floor?.Active = false;
        _race.opponentSettings.floor?.Active = false;
    }

    /// <summary>
    /// Nothing here times out: the server drops whoever keeps the other waiting. A vehicle that is lost on the way ends the
    /// match for the player at once, and the room is given back as after a race.
    /// </summary>
    private IEnumerator<Wait> RunMatch(NetworkManager network, MatchesManager queue)
    {
        var match = queue.Head!;
        playerIndexInMatch = (byte)match.IndexOfPlayer(BackendManager.PlayerId);

        // A player who has left a race and come back finds the match still at the head.
        if (match.Status[playerIndexInMatch] != Loading || Entry.Of(network, _parkingManagerProvider) is not { } entry)
            yield break;

        var steps = StartRoutine(Race(entry, match, queue));
        // Checking for loss out here cuts Race short at whichever wait it has reached.
        yield return Wait.Until(() => !steps.IsRunning || entry.IsLost);
        steps.Stop();
        // The vehicle is returned before the queue is told that the player has moved on.
        GiveBack(entry);
        queue.opUpdateMatchStatus(Continued);
    }

    private IEnumerator<Wait> Race(Entry entry, MatchesManager.Match match, MatchesManager queue)
    {
        entry.Call();
        yield return Wait.Seconds(CallSeconds);
        entry.LeavePaddock();
        BeginRace(entry.Vehicle, match);
        queue.opUpdateMatchStatus(Positioning);
        yield return Wait.For(Stage(queue));
        yield return Wait.For(Run(queue));
        yield return Wait.Until(static () => DragRaceManager.CurrentStatus == RaceStatus.Finished);
    }

    private void BeginRace(LandVehicleBehavior vehicle, MatchesManager.Match match)
    {
        (_race.player, _race.mode, _race.invertTrack) = (vehicle, DragRaceManager.Modes.OnlineLocal, playerIndexInMatch == 1);
        (_race.raceLength, _race.trackSelected, _race.roomName) = (TrackLength, true, _roomName);
        _race.playerName = Utils.GetNickname(match.Nicknames[playerIndexInMatch], teamId: null);
        _race.opponentName = Utils.GetNickname(match.Nicknames[OpponentIndex], teamId: null);
        // The status is static, so one left by an earlier race would otherwise still stand.
        DragRaceManager.CurrentStatus = RaceStatus.Loaded;
        vehicle.PrimaryAction.AddListener(_race.Launch);
        SetRacing(true);

        vehicle.ShiftByHand();
        // The floor is searched for from where the vehicle stands after this call, so StandOnFloor
        // has to come last.
        _race.Initialize();
        vehicle.StopBodies();
        StandOnFloor(vehicle);
    }

    private IEnumerator<Wait> Stage(MatchesManager queue)
    {
        yield return Wait.Until(static () => DragRaceManager.CurrentStatus == RaceStatus.Positioned);
        yield return Wait.Seconds(StagedSeconds);
        queue.opUpdateMatchStatus(Positioned);
        // The head is read afresh at each check, and the wait goes on while there is none. The
        // player's own status must have come back through the queue as well.
        yield return Wait.Until(() => queue.Head is { } head && AreReady(head));
        Log.Info($"Player {playerIndexInMatch} and opponent {OpponentIndex} positioned. Starting countdown...");
    }

    /// <summary>The local racer must stand at the line; the opponent may also have gone.</summary>
    private bool AreReady(MatchesManager.Match head) =>
        head.Status[playerIndexInMatch] == Positioned && DragRaceRules.IsReady(head.Status[OpponentIndex]);

    private IEnumerator<Wait> Run(MatchesManager queue)
    {
        DragRaceManager.CurrentStatus = RaceStatus.Countdown;
        // Subscribed before the wait below, as the local racer may finish before the opponent's
        // result arrives.
        _race.onPlayerFinishedEvent += SendResult;
        yield return Wait.Until(() => MatchResults[OpponentIndex] is not null);

        var result = MatchResults[OpponentIndex]!;
        (_race.opponentTime, _race.opponentReactionTime) = (result.time, result.reactionTime);
        (_race.opponent0To100, _race.opponentTopSpeed) = (result.to100time, result.topSpeed);
        (_race.opponentFinished, _race.opponentFinishTime) = (true, Clock.Now);
        // The subscription is kept until the queue shows the local racer as finished, which may be
        // after the opponent's result is in.
        yield return Wait.Until(() => queue.Head?.Status[playerIndexInMatch] == Finished);
        _race.onPlayerFinishedEvent -= SendResult;
    }

    private void SendResult()
    {
        Log.Info("Player finished");
        // The top speed is sent in whole km/h, rounded down: 201.9 goes out as 201.
        opMatchPlayerFinished(
            _race.playerTime, _race.playerReactionTime, _race.player0To100, Maths.FloorToInt(_race.playerTopSpeed));
    }

    private void GiveBack(Entry entry)
    {
        // Run does this itself when it gets to its end; here it covers a match that was cut short.
        _race.onPlayerFinishedEvent -= SendResult;
        if (!entry.IsLost)
            entry.Vehicle.PrimaryAction.RemoveListener(_race.Launch);
        // False when the vehicle was lost before BeginRace, and then there is no race to reset. It
        // must be read before SetRacing clears it.
        if (IsRacing)
            _race.ResetValues();
        SetRacing(false);
        entry.Return();
    }

    private void SetRacing(bool isRacing)
    {
        SetActive(objects2DisableOnRace, !isRacing);
        SetActive(objects2EnableOnRace, isRacing);
        _race.mainCamera.Object.Active = IsRacing = isRacing;
    }
}
