namespace Kandimor.Content.Templates.Vehicles;

/// <summary>How a model weighs, sits and drives; its shape comes from the markers of its sheet.</summary>
/// <param name="BodyWeight">In kg, without the parts that are items; a motorcycle's includes its engine and rider.</param>
/// <param name="CenterOfMass">In metres from the sheet's origin.</param>
/// <param name="Hardness">Of the springs. It acts on the wheel's own mass, so light wheels and heavy bodies need more.</param>
public sealed record ChassisData(string Id, float BodyWeight, Vector2 CenterOfMass, float Hardness)
{
    private static readonly ChassisData[] All =
    [
        new("hatchback", 780, new(0.3f, -0.15f), 1.2f) { Horsepower = 130, Downforce = 400, Engine = ("motor_four_20", "gearbox_five") },
        new("sedan", 1080, new(0.1f, -0.15f), 1.4f) { Horsepower = 235, Engine = ("motor_four_25", "gearbox_six") },
        new("coupe", 1050, new(-0.1f, -0.1f), 1.6f) { Horsepower = 530, Downforce = 1500, Engine = ("motor_v8_50", "gearbox_six") },
        new("supercar", 900, new(-0.2f, -0.12f), 1.9f)
        {
            Horsepower = 700,
            Downforce = 3000,
            Engine = ("motor_v8_62", "gearbox_race"),
            RearEngine = true,
            FollowsTorqueCurve = true,
            TractionControl = true,
        },
        new("wagon", 1180, new(0.15f, -0.15f), 1.5f) { Horsepower = 480, Engine = ("motor_six_30", "gearbox_six") },
        new("pickup", 1650, new(0.25f, 0), 1.5f) { Horsepower = 350, Downforce = 300, Engine = ("motor_v8_50", "gearbox_five") },
        new("van", 1300, new(0, -0.05f), 1.4f) { Horsepower = 165, Downforce = 200, Engine = ("motor_four_25", "gearbox_five") },
        new("sportbike", 380, new(0.08f, 0), 1.3f) { Horsepower = 130, Engine = ("motor_bike_four", "gearbox_bike") },
        new("cruiser", 440, new(0, -0.05f), 1.2f) { Horsepower = 95, Engine = ("motor_bike_twin", "gearbox_bike") },
        new("truck", 3400, new(0.9f, -0.2f), 4.5f)
        {
            Horsepower = 330,
            Downforce = 0,
            Engine = ("motor_diesel_70", "gearbox_heavy"),
            HasAntenna = true,
        },
        new("trailer", 500, new(0.25f, -0.05f), 2f),
    ];

    /// <summary>The stock motor and gearbox, by id; none for a trailer.</summary>
    public (string Motor, string Gearbox)? Engine { get; init; }

    /// <summary>The stock power that the shop shows.</summary>
    public float Horsepower { get; init; }

    /// <summary>Newtons at 200 km/h.</summary>
    public float Downforce { get; init; } = 800;

    public bool RearEngine { get; init; }

    /// <summary>Its torque comes from the motor's curve, and its powertrain cannot be changed.</summary>
    public bool FollowsTorqueCurve { get; init; }

    public bool TractionControl { get; init; }

    public bool HasAntenna { get; init; }

    public static ChassisData Of(string id) => All.First(data => data.Id == id);
}
