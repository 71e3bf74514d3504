/*
 * Times the player's run frame by frame and decides the race. Once Initialize is through, OnFrame
 * looks for the end of the run, which FinishWith records, then updates wind, camera, speeds and
 * progress. Outside a test drive, Conclude waits until both sides have finished, has Judge name
 * the winner and, after the results have stood long enough, calls Continue. The opponent's finish,
 * time and reaction are only read here.
 */
using Game.Vehicles;

namespace Game.Managers;

// Timing the run, and the verdict.
public sealed partial class DragRaceManager
{
    /// <summary>How long after the green a racer may stand still, and how long it may trail a finished opponent.</summary>
    public const float PatienceSeconds = 10;

    private const float SecondsAllowedPerMetre = 0.074f;
    private const float FalseStartSeconds = 3;
    private const float CrawlingSpeed = 10;
    private const float SprintSpeed = 100;
    private const float FullWindRate = 10;
    private const float WindEase = 0.2f;

    private bool HasLaunched => launchTime > 0;

    /// <summary>
    /// The run ends past the line or when its time is used up: 402 m allow about 29.7 seconds,
    /// counted from the launch and not from the green.
    /// </summary>
    private bool IsRunOver => Racer.Object.Position.X - raceStartPos > raceLength
        || (HasLaunched && Clock.Now - launchTime > raceLength * SecondsAllowedPerMetre);

    /// <summary>
    /// Behind an opponent who finished without a time, the player may still drive on for a valid
    /// one, and is cut off only below crawling speed.
    /// </summary>
    private bool IsLeftBehind => opponentFinished && Clock.Now - opponentFinishTime > PatienceSeconds
        && (opponentTime != 0 || Racer.AbsSpeed < CrawlingSpeed);

    private bool MissedTheStart => !HasLaunched && startTime > 0 && Clock.Now - startTime > PatienceSeconds;

    /// <summary>
    /// A test drive doesn't use this rule, as TestDriveStarter ends its false starts itself.
    /// </summary>
    private bool IsFlaggedDown => playerReactionTime < 0 && Clock.Now - launchTime > FalseStartSeconds;

    /// <summary>A time of 0 is no time, and a negative reaction a false start.</summary>
    public static Players Judge((float Time, float Reaction) player, (float Time, float Reaction) opponent)
    {
        // Equal times beat each other, which Judge reads as a draw, and so do two missing times.
        // With 12.3 against 12.5 only the player beats the other; against an opponent's 0, any
        // valid time wins.
        static bool Beats((float Time, float Reaction) one, (float Time, float Reaction) other) =>
            other.Time == 0 || other.Reaction < 0 || (one.Time != 0 && other.Time >= one.Time);

        return !Beats(player, opponent) ? Players.Opponent : Beats(opponent, player) ? Players.Both : Players.Player;
    }

    protected override void OnFrame()
    {
        if (!initialized)
            return;

        if (player.IsAlive() && !playerFinished)
            WatchForFinish();
        BlowWind();
        if (CurrentStatus >= Status.Positioned)
            FollowLeader();
        if (player.IsAlive() && winner == Players.None)
            MeasureSpeed(player.AbsSpeed);
        if (mode != Modes.TestDrive)
            Conclude();
        playerProgress = ProgressOf(player) ?? playerProgress;
        opponentProgress = ProgressOf(opponent) ?? opponentProgress;
    }

    private void WatchForFinish()
    {
        if (IsRunOver)
            FinishWith(RemoveDecimals(Clock.Now - startTime, TimeDecimals));
        else if (mode != Modes.TestDrive && (IsLeftBehind || MissedTheStart || IsFlaggedDown))
            FinishWith(0);
    }

    /// <summary>
    /// Both values must be set before PlayerFinished, which raises the event that listeners answer
    /// by reading the results.
    /// </summary>
    private void FinishWith(float time)
    {
        (playerFinishTime, playerTime) = (Clock.Now, time);
        PlayerFinished();
    }

    private void BlowWind()
    {
        var strength = mainCamera.target is not null && player.IsAlive() ? Maths.Clamp01(player.AbsSpeed / SprintSpeed) : 0;
        windParticle.RateOverTime = Maths.Lerp(windParticle.RateOverTime, FullWindRate * strength, Clock.Delta / WindEase);
    }

    private void FollowLeader()
    {
        // Without a living opponent the camera stays with the player; level cars, or a missing
        // player, give it to the opponent.
        var leader = !opponent.IsAlive() || player?.Object.Position.X > opponent.Object.Position.X ? player : opponent;
        if (leader.IsAlive() && mainCamera.target != leader.Object)
            mainCamera.SetTarget(leader.Object);
    }

    private void MeasureSpeed(float speed)
    {
        playerTopSpeed = MathF.Max(playerTopSpeed, speed);
        // Zero means not yet reached, so only the first frame at 100 km/h or more after the launch
        // counts.
        if (player0To100 == 0 && HasLaunched && speed >= SprintSpeed)
            player0To100 = Clock.Now - launchTime;
    }

    private void Conclude()
    {
        // Judge never returns None, so this block runs once until ResetValues clears the winner.
        if (winner == Players.None && playerFinished && opponentFinished)
        {
            winner = Judge((playerTime, playerReactionTime), (opponentTime, opponentReactionTime));
            finishTime = Clock.Now;
            Experience.ForRace(hasTime: playerTime > 0 && playerReactionTime >= 0, won: winner == Players.Player);
            onRaceFinishedEvent?.Invoke(null, EventArgs.Empty);
        }

        if (finishTime > 0 && Clock.Now - finishTime > resultsTimeLimit)
            Continue();
    }

    private float? ProgressOf(LandVehicleBehavior? vehicle) =>
        vehicle.IsAlive() ? Maths.Clamp01((vehicle.Object.Position.X - raceStartPos) / raceLength) : null;
}
