/*
 * Shows the state of the DynamometerManager found at the start. On every frame with a vehicle it
 * writes the readings and swaps the two buttons, but it redraws the graph only when the number of
 * samples or the rev limit has changed. StartDyno and StopDyno reach the manager through Usable,
 * which refuses a vehicle that cannot be driven.
 */
using Game.UI;
using Game.Vehicles;
using Managers;
using Vehicles;

namespace UI;

/// <summary>The dynamometer's screen: its readings, its two buttons and its graph.</summary>
public sealed class DynamometerUI : Component
{
    /// <summary>A pull cannot begin above this many km/h.</summary>
    private const float RestingSpeed = 10;

    internal Button startDynoButton = null!;
    internal Button stopDynoButton = null!;
    internal Label gearText = null!;
    internal Label rpmText = null!;
    internal Label speedText = null!;
    internal DynamometerGraphicUI dynoGraphic = null!;

    private DynamometerManager? _manager;
    /// <summary>
    /// What the graph last showed. It differs again when a new pull clears the samples, so the old
    /// curves go too.
    /// </summary>
    private (int Samples, int MaxRpm) _drawn;

    public VehicleCustManagerOld? vehicleCustMngr => _manager?.custManager;

    public bool isCar => vehicleCustMngr is CarCustManager;

    public void StartDyno() => Usable()?.StartDynoTest();

    public void StopDyno() => Usable()?.StopDynoTest();

    protected override void OnStart()
    {
        _manager = SceneDirector.Find<DynamometerManager>();
        if (_manager is null)
            Log.Info("DynamometerManager not found");
    }

    protected override void OnFrame()
    {
        // Nothing is updated until the manager is found and has its vehicle.
        if (_manager is not { landVehicleBehavior: { } vehicle } manager)
            return;

        ShowReadings(vehicle);
        (stopDynoButton.Object.Active, startDynoButton.Object.Active) = (manager.runingDynoTest, !manager.runingDynoTest);
        startDynoButton.Interactable = vehicle.AbsSpeed <= RestingSpeed;
        if ((manager.powerCurvePoints.Count, vehicle.MaxEngineRpm) != _drawn)
            DrawCurves(manager, vehicle.MaxEngineRpm);
    }

    /// <summary>
    /// With a limit of 7000 rpm and a peak of 412, whose axis ends at 500, the point (3500, 250)
    /// becomes (0.5, 0.5).
    /// </summary>
    private static Vector2[] Normalized(List<Vector2> curve, Vector2 peak, float maxRpm) =>
        [.. curve.Select(point => point / new Vector2(maxRpm, DynamometerGraphicUI.AxisTop(peak.Y)))];

    /// <summary>The manager, or a toast that says why the vehicle cannot be tested.</summary>
    private DynamometerManager? Usable()
    {
        // A missing manager or customisation component compares as not true, and so also ends in
        // the toast.
        if (vehicleCustMngr?.IsVehicleDrivable() == true)
            return _manager;
        Toaster.Show("vehicle_not_drivable");
        return null;
    }

    private void ShowReadings(LandVehicleBehavior vehicle)
    {
        // The three readings share one stack buffer, which avoids building strings on each frame.
        // Each label is given its slice before the next text overwrites it; 24 characters are
        // ample, as "12,345 km/h" takes 11.
        Span<char> text = stackalloc char[24];
        text.TryWrite($"{vehicle.Gear}°", out var length);
        gearText.SetText(vehicle.Gear == LandVehicleBehavior.Neutral ? "N" : text[..length]);
        text.TryWrite(Locales.Culture, $"{vehicle.EngineRpm:###,##0} rpm", out length);
        rpmText.SetText(text[..length]);
        text.TryWrite(Locales.Culture, $"{vehicle.Speed:###,##0} km/h", out length);
        speedText.SetText(text[..length]);
    }

    private void DrawCurves(DynamometerManager manager, int maxRpm)
    {
        _drawn = (manager.powerCurvePoints.Count, maxRpm);
        var power = Normalized(manager.powerCurvePoints, manager.powerPeak, maxRpm);
        var torque = Normalized(manager.torqueCurvePoints, manager.torquePeak, maxRpm);
        dynoGraphic.UpdateGraph(manager.powerPeak, manager.torquePeak, power, torque, maxRpm);
    }
}
