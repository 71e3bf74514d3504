using Game.Vehicles;

namespace Game.UI;

/// <summary>Fits a rev counter to an engine: its scale, its red line, and the band in which a shift is perfect.</summary>
public sealed class RaceTachometer : Component
{
    private const float RpmPerFigure = 1000;

    internal PointerUI _needle = null!;

    /// <summary>From 0 to the end of the scale.</summary>
    internal Label[] _figures = [];

    /// <summary>It fills back from the end of the scale.</summary>
    internal Arc _redLine = null!;
    internal Arc _shiftBand = null!;

    public void Fit(LandVehicleBehavior vehicle)
    {
        var shortestScale = (_figures.Length - 1) * RpmPerFigure;
        var stretch = Maths.CeilingToInt(vehicle.MaxEngineRpm / shortestScale);
        var scale = _needle.maxValue = stretch * shortestScale;
        foreach (var (index, figure) in _figures.Index())
            figure.Text = $"{index * stretch}";

        var window = ShiftWindow.Of(vehicle);
        _redLine.Fill = 1 - vehicle.MaxEngineRpm / scale;
        _shiftBand.startAngle = _redLine.startAngle + _redLine.m_endAngle * (1 - window.NiceMax / scale);
        _shiftBand.Fill = (window.NiceMax - window.NiceMin) / scale;
    }
}
