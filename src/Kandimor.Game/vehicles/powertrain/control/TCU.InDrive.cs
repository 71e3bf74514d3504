/*
 * Decides when to change gear while driving forwards. Each Update picks a shift map from the
 * recent throttle, compares the engine speed with its two limits and, when one is passed, puts a
 * Shifiting state in its own place. That state normally returns to this same object, so the
 * throttle memory survives the gear change.
 */
namespace Vorlanix.Vehicles;

public sealed partial class TCU
{
    /// <summary>
    /// Shifts by itself: early while the throttle is light, and late for a while after it has been pressed hard.
    /// </summary>
    public class InDrive : StateBase
    {
        private const float SportThrottleLevel = 0.5f;
        private const float ClosedClutch = 0.99f;

        /// <summary>With more slip than this over all wheels, high revs say nothing of the road speed.</summary>
        private const float MostSlipForUpshift = 90;

        private readonly Vector2 _cruiseMap;
        private readonly float _sportThrottleLevel;
        /// <summary>
        /// Null from the start of a shift until the first Update afterwards, so the pause counts
        /// from the shift's end.
        /// </summary>
        private float? _lastShiftTime;
        private float _sportDecay;

        public InDrive(TCU tcu)
            : this(tcu, tcu._driveShiftMap, SportThrottleLevel)
        {
        }

        protected InDrive(TCU tcu, Vector2 cruiseMap, float sportThrottleLevel)
            : base(tcu) => (_cruiseMap, _sportThrottleLevel) = (cruiseMap, sportThrottleLevel);

        public override States State => States.Drive;

        private bool JustShifted => Clock.Now - _lastShiftTime < Unit._shiftTime;

        public override void SwitchState(StateBase state)
        {
            if (state.GetType() != GetType())
                base.SwitchState(state);
        }

        public override void Update()
        {
            _lastShiftTime ??= Clock.Now;
            if (Unit.CurrentGear <= Gearbox.NeutralGear)
            {
                Shift(1);
                return;
            }

            // With idle at 1000 and the rev cut at 7000, the map (0.2, 0.5) shifts down at 2200
            // and up at 4000.
            var (map, rpm) = (ChooseMap(), Unit._ecu.Rpm);
            if (Unit._clutch.Coppled > ClosedClutch && TotalSlip() <= MostSlipForUpshift && rpm >= Unit.RpmAt(map.Y))
                NextGear();
            else if (rpm <= Unit.RpmAt(map.X))
                PrevGear();
        }

        public void NextGear()
        {
            if (!JustShifted)
                Shift(Unit.CurrentGear + 1);
        }

        public void PrevGear()
        {
            if (!JustShifted)
                Shift(Unit.CurrentGear - 1);
        }

        private void Shift(int gear)
        {
            // Other gears are ignored, so a downshift from first does nothing.
            if (gear >= 1 && gear <= Unit.Gearbox.GearsCount)
                (Unit._state, _lastShiftTime) = (new Shifiting(Unit, gear, this), null);
        }

        private Vector2 ChooseMap()
        {
            // The memory falls by 1 a second: after full throttle is released, it stays above 0.5
            // for half a second. Sport's level of -1 lies below any throttle, so it always gets
            // the sport map.
            var recentThrottle = MathF.Max(_sportDecay, Unit._ecu.Throttle);
            _sportDecay = Maths.MoveTowards(recentThrottle, 0, Clock.Step);
            return recentThrottle > _sportThrottleLevel ? Unit._sportShiftMap : _cruiseMap;
        }

        private float TotalSlip()
        {
            var total = 0f;
            foreach (var wheel in Unit._wheels)
                total += wheel.FowardSlip;
            return total;
        }
    }

    /// <summary>Drive that always shifts late.</summary>
    public sealed class InSport(TCU tcu) : InDrive(tcu, Vector2.Zero, sportThrottleLevel: -1)
    {
        public override States State => States.Sport;
    }
}
