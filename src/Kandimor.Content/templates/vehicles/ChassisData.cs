using Kandimor.Shared.Catalogue;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>How a model weighs, sits and drives; its shape comes from the markers of its sheet.</summary>
/// <param name="BodyWeight">In kg, without the parts that are items; a motorcycle's includes its engine and rider.</param>
/// <param name="CenterOfMass">In metres from the sheet's origin.</param>
/// <param name="Hardness">Of the springs. It acts on the wheel's own mass, so light wheels and heavy bodies need more.</param>
public sealed record ChassisData(string Id, float BodyWeight, Vector2 CenterOfMass, float Hardness)
{
    private static readonly ChassisData[] All =
    [
        new("hatchback", 780, new(0.2f, -0.1f), 1.05f) { Engine = new("motor_four_20", "gearbox_five", 140), Downforce = 400 },
        new("sedan", 1080, new(0.1f, -0.1f), 1.15f) { Engine = new("motor_four_25", "gearbox_six", 230) },
        new("coupe", 1050, new(-0.1f, -0.05f), 1.3f) { Engine = new("motor_v8_50", "gearbox_six", 530), Downforce = 1500 },
        new("supercar", 900, new(-0.2f, -0.1f), 1.6f)
        {
            Engine = new("motor_v8_62", "gearbox_race", 960),
            Downforce = 3000,
            TractionControl = true,
        },
        new("wagon", 1350, new(0.15f, -0.1f), 1.3f) { Engine = new("motor_six_30", "gearbox_six", 350) },
        new("pickup", 1650, new(0.25f, 0.05f), 1.25f) { Engine = new("motor_v8_50", "gearbox_five", 340), Downforce = 300 },
        new("van", 1180, new(0, 0.05f), 1.15f) { Engine = new("motor_four_25", "gearbox_five", 170), Downforce = 200 },
        new("sportbike", 400, new(0.03f, 0.12f), 1.1f) { Engine = new("motor_bike_four", "gearbox_bike", 155) },
        new("cruiser", 440, new(0, 0.05f), 1.1f) { Engine = new("motor_bike_twin", "gearbox_cruiser", 105) },
        new("truck", 3400, new(0.7f, -0.1f), 3.6f) { Engine = new("motor_diesel_70", "gearbox_heavy", 350), HasAntenna = true },
        new("trailer", 500, new(-0.15f, -0.05f), 2f),
    ];

    /// <summary>None for a trailer.</summary>
    public StockEngine? Engine { get; init; }

    /// <summary>Newtons at 200 km/h.</summary>
    public float Downforce { get; init; } = 800;

    /// <summary>Where the catalogue puts its engine bay.</summary>
    public bool RearEngine => Listing.EngineBay?.Side == Bay.Rear;

    /// <summary>Its torque comes from the motor's curve, and its powertrain cannot be changed: its bay is sealed.</summary>
    public bool FollowsTorqueCurve => Listing.EngineBay?.Sealed == true;

    public VehicleListing Listing => VehicleCatalogue.Find(Id)!;

    public bool TractionControl { get; init; }

    public bool HasAntenna { get; init; }

    public static ChassisData Of(string id) => All.First(data => data.Id == id);

    /// <summary>The ids of the motor and the gearbox, and the peak power that they give with the stock compressors.</summary>
    public sealed record StockEngine(string Motor, string Gearbox, float Horsepower);
}
