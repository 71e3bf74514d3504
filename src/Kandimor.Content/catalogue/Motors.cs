using Game.Vehicles;
using Kandimor.Content.Sounds;
using Kandimor.Shared.Catalogue;
using static Kandimor.Content.Sounds.EngineFamilies;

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
        ["motor_four_20"] = Build(Four, Litres("motor_four_20"), newtonMetres: 170, maxRpm: 6500, flywheel: 1.3f),
        ["motor_four_25"] = Build(Four, Litres("motor_four_25"), newtonMetres: 215, maxRpm: 6500, flywheel: 1.6f),
        ["motor_six_30"] = Build(Six, Litres("motor_six_30"), newtonMetres: 260, maxRpm: 7000, flywheel: 1.8f),
        ["motor_v8_50"] = Build(V8, Litres("motor_v8_50"), newtonMetres: 430, maxRpm: 6500, flywheel: 2.8f),
        ["motor_v8_62"] = WithRacingExhaust(Build(RacingV8, Litres("motor_v8_62"), newtonMetres: 680, maxRpm: 8500, flywheel: 3.5f)),
        ["motor_diesel_70"] = Build(TruckSix, Litres("motor_diesel_70"), newtonMetres: 620, maxRpm: 4200, flywheel: 5.5f),
        ["motor_bike_four"] = Build(SportBike, litres: 1.2f, newtonMetres: 105, maxRpm: 12000, flywheel: 0.6f),
        ["motor_bike_twin"] = Build(Twin, litres: 1.6f, newtonMetres: 135, maxRpm: 6000, flywheel: 1.2f),
    };

    public static Motor Get(string id) => ById[id];

    /// <summary>The displacement of a motor that is sold as a part, which also decides the room it takes.</summary>
    private static float Litres(string id) => ItemCatalogue.Get(id).Displacement;

    /// <summary>A lighter flywheel, in kg, answers the throttle sooner but makes the idle hunt.</summary>
    private static Motor Build(EngineFamily family, float litres, int newtonMetres, int maxRpm, float flywheel) => new()
    {
        crankshaftMass = flywheel,
        angularDrag = Friction,
        _displacement = litres,
        cylinders = family.Character.Cylinders,
        m_maxTorque = newtonMetres,
        m_maxRpm = maxRpm,
        m_minRpm = Maths.RoundToInt(maxRpm * IdleShare),
        torqueCurve = Breathing,
        soundFx = family.SoundFx(),
    };

    /// <summary>
    /// Hands the engine, its start and its backfires to sound events; the starter and the turbo stay on sources.
    /// </summary>
    private static Motor WithRacingExhaust(Motor motor)
    {
        motor._middleware = EngineEvents.Racing;
        motor.soundFx = new EngineSoundFX { start = CabinClips.StarterRunOut, turboRelease = AirClips.BlowOffs };
        return motor;
    }
}
