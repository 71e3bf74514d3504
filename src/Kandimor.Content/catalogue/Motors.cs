using Game.Vehicles;

namespace Kandimor.Content.Catalogue;

/// <summary>The engines, by item id; the motorcycles' are no items.</summary>
public static class Motors
{
    /// <summary>Enough for the revs to fall briskly off the throttle.</summary>
    private const float Friction = 0.65f;

    /// <summary>Where every engine idles, as a fraction of its rev limit.</summary>
    private const float IdleShare = 0.14f;

    /// <summary>
    /// It falls through idle, which steadies the idle control, and stays high at the limiter, to reach the upshift.
    /// </summary>
    private static readonly Curve Breathing =
        Curve.Smooth((0, 1), (0.08f, 0.97f), (0.2f, 0.72f), (0.33f, 0.95f), (0.65f, 1), (1, 0.9f));

    private static readonly Dictionary<string, Motor> ById = new()
    {
        ["motor_four_20"] = Build(litres: 2.0f, cylinders: 4, newtonMetres: 170, maxRpm: 6500, flywheel: 1.3f),
        ["motor_four_25"] = Build(litres: 2.5f, cylinders: 4, newtonMetres: 215, maxRpm: 6500, flywheel: 1.6f),
        ["motor_six_30"] = Build(litres: 3.0f, cylinders: 6, newtonMetres: 260, maxRpm: 7000, flywheel: 1.8f),
        ["motor_v8_50"] = Build(litres: 5.0f, cylinders: 8, newtonMetres: 430, maxRpm: 6500, flywheel: 2.8f),
        ["motor_v8_62"] = Build(litres: 6.2f, cylinders: 8, newtonMetres: 680, maxRpm: 8500, flywheel: 3.5f),
        ["motor_diesel_70"] = Build(litres: 7.0f, cylinders: 6, newtonMetres: 620, maxRpm: 4200, flywheel: 5.5f),
        ["motor_bike_four"] = Build(litres: 1.2f, cylinders: 4, newtonMetres: 105, maxRpm: 12000, flywheel: 0.6f),
        ["motor_bike_twin"] = Build(litres: 1.6f, cylinders: 2, newtonMetres: 135, maxRpm: 6000, flywheel: 1.2f),
    };

    public static Motor Get(string id) => ById[id];

    /// <summary>A lighter flywheel, in kg, answers the throttle sooner but makes the idle hunt.</summary>
    private static Motor Build(float litres, int cylinders, int newtonMetres, int maxRpm, float flywheel) => new()
    {
        crankshaftMass = flywheel,
        angularDrag = Friction,
        _displacement = litres,
        cylinders = cylinders,
        m_maxTorque = newtonMetres,
        m_maxRpm = maxRpm,
        m_minRpm = Maths.RoundToInt(maxRpm * IdleShare),
        torqueCurve = Breathing,
    };
}
