/*
 * Redraws the readings of the current car every frame. SetTarget works out the rpm band for
 * shifting once per car, and OnFrame places the engine speed within that band to decide which
 * shift lights are lit. Warnings, figures and bars are read from the car afresh, except the
 * battery voltage, which is made up from the key position and carried from frame to frame. Without
 * a living car the screen keeps its last picture.
 */
using Game.Vehicles;
using Vorlanix.UI;

namespace UI;

/// <summary>The screen of an advanced engine control unit: figures, bars and shift lights.</summary>
public sealed class UIAdvancedECU : Component, IVehicleController
{
    private const string Whole = "###0";
    private const string Tenths = "#0.0";
    private const float ShiftBandRpm = 1000;
    private const float HottestTemperature = 180;
    private const float RestingVolts = 12;
    private const float ChargingVolts = 15.8f;
    private const float RippleVolts = 0.4f;

    private static readonly Gradient gradient = new((0, Color.Red), (0.5f, WarningLights.Amber), (1, Color.Green));

    internal MainUI mainUI = new();
    internal ShiftLights[] shiftLights = [];

    private CarBehavior? target;
    private float battery = 14;

    /// <summary>The rpm over which the shift lights come on.</summary>
    public float goodShiftMin { get; private set; }

    public float goodShiftMax { get; private set; }

    public void SetTarget(CarBehavior? vehicle)
    {
        target = vehicle;
        // The old band may stay, because OnFrame draws nothing without a car.
        if (vehicle is null)
            return;

        // Without a motor object there is no power curve to ask, so the rev limit stands in for
        // the peak.
        var peakRpm = vehicle.MotorObj is null ? vehicle.MaxEngineRpm : vehicle.GetPowerCurve().peakRpm;
        // A peak of 6000 and a limit of 6500 give a band from 5000 to 6500, as the limit caps the
        // upper end at less than the full 1000 above the peak.
        goodShiftMin = MathF.Min(peakRpm, vehicle.MaxEngineRpm) - ShiftBandRpm;
        goodShiftMax = MathF.Min(peakRpm + ShiftBandRpm, vehicle.MaxEngineRpm);
    }

    protected override void OnFrame()
    {
        if (!target.IsAlive())
            return;

        ShowWarnings(target, mainUI.warnings);
        ShowFigures(target);
        mainUI.rpmGraphic.Fill = target.EngineRpm / target.MaxEngineRpm;
        ShowBar(mainUI.tpsGraphic, target.TpsRatio);
        ShowBar(mainUI.tempGraphic, target.EngineTemperature / HottestTemperature);
        ShowBar(mainUI.fuelGraphic, 1);
        ShowShiftLights(Maths.InverseLerp(goodShiftMin, goodShiftMax, target.EngineRpm));
    }

    /// <summary>
    /// The lamps stay active and only change colour, unlike those of UICarDashboard, which are
    /// switched on and off as objects.
    /// </summary>
    private static void ShowWarnings(CarBehavior car, WarningLights warnings)
    {
        warnings.alert?.Color = car.AlertLightsOn ? Color.Red : warnings.disabledColor;
        warnings.engine?.Color = WarningLights.WarnsOfEngine(car) ? WarningLights.Amber : warnings.disabledColor;
    }

    /// <summary>An engine whose air flow is not simulated has no intake pressure, which is not a vacuum.</summary>
    private static float BoostOf(CarBehavior car) =>
        car.intakePressure > 0 ? car.intakePressure - LandVehicleBehavior.ATMOSPHERIC_PRESSURE_BAR : 0;

    private static void ShowBar(Picture bar, float fill)
    {
        bar.Fill = fill;
        bar.Color = gradient.Evaluate(bar.Fill);
    }

    /// <summary>Adding zero to the rounded figure turns a "-0" into "0".</summary>
    private static void Show(Label label, float figure, string pattern) =>
        label.ShowNumber("", MathF.Round(figure, pattern == Tenths ? 1 : 0, MidpointRounding.AwayFromZero) + 0f, pattern);

    private void ShowFigures(CarBehavior car)
    {
        // Reads 12 with the key off; otherwise it swings between 15.8 and 16.2.
        var volts = car.keyState == KeyPositions.Off ? RestingVolts : ChargingVolts + Maths.PingPong(Clock.Now, RippleVolts);
        // Moves by the frame time's share of the gap, which smooths both the ripple and a turn of
        // the key: in a frame of 0.02 seconds, 14 falls towards 12 by 0.04, to 13.96.
        battery = Maths.Lerp(battery, volts, Clock.Delta);

        Show(mainUI.rpm, car.EngineRpm, Whole);
        Show(mainUI.maxRpm, car.MaxEngineRpm, Whole);
        Show(mainUI.speed, car.Speed, Whole);
        Show(mainUI.battery, battery, Tenths);
        Show(mainUI.pressure, BoostOf(car), Tenths);
        mainUI.gear.Text = car.GetGearString();
    }

    private void ShowShiftLights(float share)
    {
        foreach (var stage in shiftLights)
        {
            // The comparison is strict, so a stage at 0 stays dark until the revs pass the start
            // of the band. In a band from 5000 to 6500, 5750 rpm gives 0.5 and lights the stages
            // set below that.
            foreach (var light in stage.objects)
                light.Enabled = share > stage.time;
        }
    }

    public class BaseUI
    {
        public UiRect root = null!;
    }

    public sealed class MainUI : BaseUI
    {
        public Label rpm = null!;
        public Label maxRpm = null!;
        public Label speed = null!;
        public Label gear = null!;
        public Label battery = null!;
        public Label pressure = null!;
        public Picture rpmGraphic = null!;
        public Picture tpsGraphic = null!;
        public Picture tempGraphic = null!;
        public Picture fuelGraphic = null!;
        public WarningLights warnings = new();
    }

    /// <summary>The lights that are on beyond a share of the shift band.</summary>
    public sealed class ShiftLights
    {
        public float time;
        public Graphic[] objects = [];
    }
}
