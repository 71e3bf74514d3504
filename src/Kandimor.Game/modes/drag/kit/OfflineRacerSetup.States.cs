/*
 * Carries an offline racer through its run as a chain of states: Preparing, Waiting, Staging,
 * Racing and Finished. The setup's OnFrame updates the current state, and a state moves on by
 * passing its successor to Enter. Two steps need a call from outside: Stage leads from Waiting to
 * Staging, and Launch from Staging to Racing. A racer that does not launch in time goes from
 * Staging straight to Finished. The states share the root's vehicle, stats and flags;
 * DragRacingManager polls the flags to start the countdown and to judge.
 */
using Game.Vehicles;
using Kandimor;
using Vorlanix.Kandimor.Characters;

namespace Vorlanix.Kandimor.Vehicles;

public sealed partial class OfflineRacerSetup
{
    /// <summary>
    /// Marks a state that accepts a launch. Staging alone does, so the cast in the setup's Launch
    /// drops a call that comes too early or a second time.
    /// </summary>
    private interface ILaunch
    {
        void Launch();
    }

    private abstract class State(OfflineRacerSetup root)
    {
        protected readonly OfflineRacerSetup _root = root;

        /// <summary>
        /// Null until Place has stored the built vehicle, so nothing may use it earlier.
        /// </summary>
        protected LandVehicleBehavior VehicleBehavior => _root._vehBehaviour;

        public abstract void Begin();

        public virtual void Update()
        {
        }
    }

    private sealed class Preparing(OfflineRacerSetup root, TrackSettings track) : State(root)
    {
        /// <summary>A vehicle that has not reached the line by then is ready where it stands.</summary>
        private const float LongestRollSeconds = 30;

        private static readonly Vector3 DropOffset = new(2, 1.5f, 0);

        public override void Begin() => _root._instancer.Instantiate(Place);

        private void Place(SceneObject built)
        {
            _root._charInstancer?.Instantiate(
                driver => driver.Get<CharBehaviour>().ConfigureVehicle(built.Get<PassangerManager>()));
            var vehicle = _root._vehBehaviour = built.Get<LandVehicleBehavior>();
            vehicle.PlaceAt(track.Position + DropOffset);
            vehicle.CanDie = false;
            vehicle.Ignition();
            vehicle.ResetValues();
            built.OnLayer(track.VehicleLayer);
            vehicle.StopWheels();
            vehicle.HoldBrakes(true);
            vehicle.launchControl = true;
            vehicle.ShiftGear(1);
            track.ColliderEnabled = true;
            _root.StartRoutine(RollToLine());
            _root._onSetup.Invoke(built);
        }

        private IEnumerator<Wait> RollToLine()
        {
            var deadline = Clock.Now + LongestRollSeconds;
            // X is the direction of the race. A vehicle already at or past the line skips the loop
            // and is ready at once.
            while (Clock.Now < deadline && VehicleBehavior.Object.Position.X < track.TakeOffPosition.X)
            {
                VehicleBehavior.Push(Vector3.UnitX * Clock.Delta);
                yield return Wait.NextFrame;
            }

            _root.Enter(new Waiting(_root));
        }
    }

    private sealed class Waiting(OfflineRacerSetup root) : State(root)
    {
        public override void Begin()
        {
            // Set before the event, because the manager's StartCountdown checks this flag on all
            // racers. The last racer to get ready is staged from within that event, so this state
            // may already be over when Invoke returns.
            _root.IsReady = true;
            _root._onReady.Invoke();
        }
    }

    private sealed class Staging(OfflineRacerSetup root, float countdown) : State(root), ILaunch
    {
        private const float PatienceSeconds = 10;

        /// <summary>The moment of the green.</summary>
        private readonly float _launchTime = Clock.Now + countdown;

        public override void Begin() => _root._onStaging.Invoke(countdown);

        public override void Update()
        {
            // With a countdown of 3 seconds, a racer that has not launched 13 seconds after
            // staging ends with a run of zeros, which Judge ranks behind the timed ones.
            if (Clock.Now >= _launchTime + PatienceSeconds)
                _root.Enter(new Finished(_root, default, reactionTime: 0));
        }

        public void Launch() => _root.Enter(new Racing(_root, _launchTime));
    }

    private sealed class Racing(OfflineRacerSetup root, float greenTime) : State(root)
    {
        private const float FalseStartSeconds = 3;

        private readonly float _startTime = Clock.Now;
        /// <summary>
        /// Negative before the green: with the green at 10.0, a launch at 9.8 gives -0.2, a false
        /// start, and one at 10.4 gives 0.4.
        /// </summary>
        private readonly float _reactionTime = Clock.Now - greenTime;
        private RacerManager? _racerManager;

        public override void Begin()
        {
            VehicleBehavior.HoldBrakes(false);
            VehicleBehavior.launchControl = false;
            if (_reactionTime >= 0)
                StartTiming();
            else
                _root._onFalseStart.Invoke();
            _root._onRacing.Invoke();
        }

        public override void Update()
        {
            if (_racerManager is not null)
                _root._progress?.Value = _racerManager.Progress;
            // A false start has no timer to end it, so the run stops here after a few seconds,
            // with zeros for its times.
            if (_reactionTime < 0 && Clock.Now - _startTime >= FalseStartSeconds)
                OnFinished(default);
        }

        private void StartTiming()
        {
            _racerManager = VehicleBehavior.Object.Add(new RacerManager());
            // The timer subtracts the reaction time from the present, so the elapsed time counts
            // from the green and includes the reaction.
            _racerManager.Setup(_root._trackLength, _reactionTime);
            _racerManager.OnFinished.AddListener(OnFinished);
        }

        private void OnFinished((float, float, float) run) => _root.Enter(new Finished(_root, run, _reactionTime));
    }

    private sealed class Finished(OfflineRacerSetup root, (float, float, float) run, float reactionTime) : State(root)
    {
        public override void Begin()
        {
            var stats = _root._stats;
            (stats.ElapsedTime, stats.TopSpeed, stats.ZeroToHundredTime) = run;
            stats.ReactionTime = reactionTime;
            // The stats and this flag must be in place before ReportFinish, since the manager
            // judges only once all racers have the flag.
            _root.HasFinished = true;

            VehicleBehavior.SetBrakes(1);
            VehicleBehavior.TpsRatio = 0;
            VehicleBehavior.FindAllBelow<IPlayerOnly>().ForEach(static part => ((Component)part).Enabled = false);

            _root._onFinished.Invoke();
            _root.ReportFinish();
            Log.Info($"Vehicle {_root.Object.Name} finished in {stats.ElapsedTime} seconds with {stats.TopSpeed} km/h "
                + $"and reaction time of {stats.ReactionTime} seconds");
        }
    }
}
