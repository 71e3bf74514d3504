/*
 * Puts the older VehicleCharactersManager on a car and a motorcycle in place of their usual
 * seating, and shows a dancing passenger next to them. Build places the page component on the
 * camera, and OnStart later spawns both vehicles through Refit, with riders borrowed from
 * SeatsPage. The two manager fields are filled there, and the caption and buttons made in Build
 * read them afterwards. Converting the car calls LegacyUpdate, and the caption shows which seating
 * is in place.
 */
using Game.Settings;
using Kandimor.Content.Catalogue;
using Kandimor.Content.Templates.Avatars;
using Kandimor.Content.Templates.Vehicles;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Kandimor.Vehicles;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The older seating on a car and on a motorcycle, and a passenger who dances while kept waiting.</summary>
internal sealed class OlderSeatingPage : Component
{
    private const float Floor = -1.2f;
    /// <summary>
    /// Each X is used for both an exhibit and its caption, so moving one here moves the pair.
    /// </summary>
    private const float CarX = -3, MotorcycleX = 1.6f, DancerX = 4.4f;
    private const float RiderMass = 20;
    private const float JointFrequency = 12;
    private const float Hop = 2.5f;

    private static readonly Showroom Room = new(Width: 12);

    private VehicleCharactersManager _car = null!;
    private VehicleCharactersManager _motorcycle = null!;

    public static IEnumerable<SceneObject> Build()
    {
        var page = new OlderSeatingPage();
        var dancer = AvatarFigure.Of("character_volt").Puppet("Dancer").At(DancerX, Floor)
            .With(new SortGroup(), new MotionPlayer { Graph = AvatarMotions.Passenger }, new DacingPassanger());
        return
        [
            Room.Camera().With(page),
            Room.Shelf(Floor),
            dancer,
            Ui.Screen("Controls",
                Room.Caption("", CarX, Floor)
                    .Running(caption => caption.Get<Label>().Text = page.CarSeating),
                Room.Caption("A rider on joints", MotorcycleX, Floor),
                Room.Caption("Dances after ten seconds", DancerX, Floor),
                Ui.Row(Button("Convert the car", page.Convert), Button("Hop", page.HopMotorcycle))
                    .Pin(Alignment.Bottom, 0, Theme.Margin)),
        ];
    }

    /// <summary>
    /// Read again by the running caption: it gives the older type's name while that component is
    /// alive and the CarPassangerManager's name once it is gone.
    /// </summary>
    private string CarSeating => _car.IsAlive() ? nameof(VehicleCharactersManager) : nameof(CarPassangerManager);

    protected override void OnStart()
    {
        // The driver's offset and pose come from the first seat of the hatchback's own sheet, so
        // the older settings match the art of the vehicle spawned below.
        var driver = AvatarSeats.Of(VehicleStyle.Of("hatchback").Sheet).Seats[0];
        _car = Refit("hatchback", CarX, new()
        {
            carSettings = new() { charOffset = driver._offset, charPose = driver._pose },
            pilot = Seated(SeatsPage.Extra(0)),
        });

        var riding = AvatarRig.Still("riding", AvatarSeats.Riding(VehicleStyle.Of("cruiser").Sheet, Vector2.Zero));
        _motorcycle = Refit("cruiser", MotorcycleX, new()
        {
            configuration = VehicleCharactersManager.Configurations.Moto,
            motoSettings = new() { pilotCharPose = riding },
            pilot = Jointed(Seated(SeatsPage.Extra(1))),
        });
        // Has to follow the Refit call, because it reads the pilot from the seating component that
        // call returns.
        PutHelmetOn(_motorcycle);
    }

    /// <summary>
    /// Spawns a stock vehicle and swaps its seating component for the given one. The seating, pilot
    /// included, is built as an argument and so exists before the vehicle does.
    /// </summary>
    private static VehicleCharactersManager Refit(string vehicleId, float x, VehicleCharactersManager seating)
    {
        var vehicle = StockVehicles.Spawn(vehicleId, new Vector3(x, Floor, 0));
        // X is written again after spawning so that the vehicle stands over its caption; Y and Z
        // stay as Spawn left them.
        vehicle.Position = vehicle.Position with { X = x };
        // The standard seating goes at once, before the older one is added, so the two are not on
        // the vehicle together.
        vehicle.Get<CarPassangerManager>().RemoveNow();
        return vehicle.Add(seating);
    }

    private static CharBehaviour Seated(CharBehaviour avatar)
    {
        avatar.ConfigureCar();
        return avatar;
    }

    private static CharBehaviour Jointed(CharBehaviour rider)
    {
        rider.motorcyclePhysicsEnabled = true;
        // Body, collider and joints all start switched off, so the rider does not fall or collide
        // on being built. Each joint assignment also passes its value on, which makes the
        // component on the object and the one in the rider's field the same instance.
        rider.Object.With(
            new Body { Mass = RiderMass, Simulated = false },
            new DiscCollider { Radius = 0.2f, Offset = new(-0.3f, 0.6f), Enabled = false },
            rider.chestJoint = Spring(new(-0.3f, 0.3f)),
            rider.armJoint = Spring(new(0.2f, 0.5f)));
        return rider;

        static RigidJoint Spring(Vector2 anchor) =>
            new() { Anchor = anchor, Frequency = JointFrequency, Damping = 1, Enabled = false };
    }

    private static void PutHelmetOn(VehicleCharactersManager seating)
    {
        // The pilot is marked with a CharacterObject first, since that component is what finds the
        // head on which the helmet is hung. The helmet then gets its own marker of type
        // pilot_helmet and is handed to the seating.
        var head = seating.pilot!.Object.Add(new CharacterObject { type = CharacterObject.ObjectTypes.pilot }).GetHead()!;
        head.Child("hair")!.Active = false;
        var helmet = Settings.helmets[1].prefab!.Instantiate(head);
        seating.UpdateCharObject(helmet.Add(new CharacterObject { type = CharacterObject.ObjectTypes.pilot_helmet }));
    }

    /// <summary>
    /// After a conversion the older component may be gone; OrNull then turns a further press into
    /// no action.
    /// </summary>
    private void Convert() => _car.OrNull()?.LegacyUpdate();

    /// <summary>
    /// The hop is added to the present velocity, so quick presses add up and forward motion is
    /// kept.
    /// </summary>
    private void HopMotorcycle() => _motorcycle.Get<Body>().Velocity += Vector2.UnitY * Hop;
}
