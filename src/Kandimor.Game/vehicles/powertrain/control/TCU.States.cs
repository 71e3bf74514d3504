/*
 * Gives each selector position a state whose Update sets or requests the gear. A gear change is a
 * state of its own: it takes over clutch and throttle, moves one gear and installs the state that
 * follows. ControlLaunch skips it, so the two do not compete for the clutch.
 */
namespace Vorlanix.Vehicles;

public sealed partial class TCU
{
    /// <summary>A position of the selector, or a shift in progress.</summary>
    public abstract class StateBase(TCU tcu)
    {
        public virtual string Name => State.ToString();

        public abstract States State { get; }

        protected TCU Unit { get; } = tcu;

        public abstract void Update();

        public virtual void SwitchState(StateBase state) => Unit._state = state;
    }

    public sealed class InPark(TCU tcu) : StateBase(tcu)
    {
        public override States State => States.Park;

        /// <summary>
        /// First gear is already in, so drive can start without a shift; the clutch stays open.
        /// </summary>
        public override void Update() => (Unit.Gearbox.CurrentGear, Unit._clutch.Coppled) = (1, 0);
    }

    public sealed class InNeutral(TCU tcu) : StateBase(tcu)
    {
        public override States State => States.Neutral;

        public override void Update() => (Unit.Gearbox.CurrentGear, Unit._clutch.Coppled) = (Gearbox.NeutralGear, 1);
    }

    public sealed class InReverse(TCU tcu) : StateBase(tcu)
    {
        public override States State => States.Reverse;

        public override void Update()
        {
            // Each shift moves one gear and returns here, so from third this repeats until reverse
            // is in.
            if (Unit.CurrentGear != Gearbox.ReverseGear)
                Unit._state = new Shifiting(Unit, Gearbox.ReverseGear, this);
        }
    }

    /// <summary>Moves one gear towards its target and then hands back to another state.</summary>
    public sealed class Shifiting(TCU tcu, int targetGear, StateBase nextState) : StateBase(tcu)
    {
        /// <summary>A blip gives up this far below the rev cut.</summary>
        private const float RevCutMargin = 100;

        private readonly float _startTime = Clock.Now;
        private readonly float _startClutch = tcu._clutch.Coppled;
        private StateBase _nextState = nextState;

        public override States State => _nextState.State;

        /// <summary>
        /// A request during a shift changes only what follows; the shift itself runs to its end.
        /// </summary>
        public override void SwitchState(StateBase state) => _nextState = state;

        public override void Update()
        {
            if (targetGear < Unit.CurrentGear)
                ShiftDown();
            else
                ShiftUp();
        }

        /// <summary>Blips the throttle until the engine matches the lower gear.</summary>
        private void ShiftDown()
        {
            var (ecu, gearbox) = (Unit._ecu, Unit.Gearbox);
            (Unit._clutch.Coppled, ecu.Throttle) = (0, 1);
            // With the output at 1000 rpm and a ratio of 2.5, the blip ends at 2500. The second
            // test ends it near the rev cut, beyond which the engine could not climb to a match.
            if (ecu.Rpm >= gearbox.OutputValues.Rpm * gearbox.GetGearRatio(targetGear) || ecu.Rpm > ecu.MaxRpm - RevCutMargin)
                Finish(gearbox.CurrentGear - 1);
        }

        /// <summary>Lifts off while the clutch opens and closes again.</summary>
        private void ShiftUp()
        {
            var elapsed = Clock.Now - _startTime;
            if (elapsed > Unit._shiftTime)
            {
                Finish(Math.Min(Unit.CurrentGear + 1, Unit.Gearbox.GearsCount));
                return;
            }

            if (Unit._ecu.Rpm > Unit._ecu.IdleRpm)
                Unit._ecu.Throttle = 0;
            // For a 0.5 s shift from a closed clutch, this gives 0.5 at 0.125 s, 0 at 0.25 s and 1
            // at 0.5 s.
            Unit._clutch.Coppled = _startClutch - Maths.PingPong(2 * elapsed / Unit._shiftTime, 1);
        }

        private void Finish(int gear) => (Unit.Gearbox.CurrentGear, Unit._state) = (gear, _nextState);
    }
}
