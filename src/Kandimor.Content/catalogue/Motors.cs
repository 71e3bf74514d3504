using Game.Vehicles;

namespace Kandimor.Content.Catalogue;

/// <summary>The engines, by item id; the motorcycles' are no items.</summary>
public static class Motors
{
    /// <summary>Strong at idle, so that it does not stall, and still strong at the limiter, so that it reaches the upshift.</summary>
    private static readonly Curve Petrol = Curve.Smooth((0, 0.6f), (0.3f, 0.9f), (0.65f, 1), (1, 0.9f));

    private static readonly Curve Diesel = Curve.Smooth((0, 0.7f), (0.4f, 1), (1, 0.9f));

    private static readonly Dictionary<string, Motor> ById = new()
    {
        ["motor_four_20"] = Build(litres: 2.0f, cylinders: 4, newtonMetres: 170, maxRpm: 6500),
        ["motor_four_25"] = Build(litres: 2.5f, cylinders: 4, newtonMetres: 215, maxRpm: 6500),
        ["motor_six_30"] = Build(litres: 3.0f, cylinders: 6, newtonMetres: 260, maxRpm: 7000),
        ["motor_v8_50"] = Build(litres: 5.0f, cylinders: 8, newtonMetres: 430, maxRpm: 6500),
        ["motor_v8_62"] = Build(litres: 6.2f, cylinders: 8, newtonMetres: 680, maxRpm: 8500),
        ["motor_diesel_70"] = Build(litres: 7.0f, cylinders: 6, newtonMetres: 800, maxRpm: 4200, Diesel),
        ["motor_bike_four"] = Build(litres: 1.0f, cylinders: 4, newtonMetres: 105, maxRpm: 12000),
        ["motor_bike_twin"] = Build(litres: 1.6f, cylinders: 2, newtonMetres: 115, maxRpm: 6000),
    };

    public static Motor Get(string id) => ById[id];

    private static Motor Build(float litres, int cylinders, float newtonMetres, int maxRpm, Curve? curve = null) => new()
    {
        _displacement = litres,
        cylinders = cylinders,
        m_maxTorque = newtonMetres,
        m_maxRpm = maxRpm,
        torqueCurve = curve ?? Petrol,
    };
}
