/*
 * Stands eleven vehicles on three floors, each with its stock items and its category as the
 * caption. Rows holds the places, set by hand, so a vehicle new to the catalogue shows up only
 * once it is added there.
 */
using Game.Settings;

namespace Kandimor.Content.Lab;

/// <summary>Every vehicle of the catalogue as the shop sells it, standing on its springs.</summary>
internal static class ShowroomPage
{
    public const float TopShelf = 2.6f;

    private static readonly Showroom Room = new(Width: 22);

    private static readonly (float Floor, (string Id, float X)[] Vehicles)[] Rows =
    [
        (TopShelf, [("hatchback", -8.3f), ("sedan", -3.1f), ("coupe", 2.9f), ("supercar", 8.1f)]),
        (-0.9f, [("wagon", -7.8f), ("pickup", -1.6f), ("van", 4.7f), ("sportbike", 9.3f)]),
        (-5.2f, [("trailer", -7.6f), ("truck", 0.9f), ("cruiser", 8.4f)]),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // Gives each vehicle the height of its row: the sedan becomes ("sedan", -3.1, 2.6). Stands
        // and captions both read this array, which keeps them lined up.
        var places = Rows.SelectMany(row => row.Vehicles, (row, vehicle) => (vehicle.Id, vehicle.X, row.Floor)).ToArray();
        return
        [
            Room.Camera(),
            .. Rows.Select(row => Room.Shelf(row.Floor)),
            .. places.Select(place => Showroom.Stand(Showroom.FromShop(place.Id), Showroom.Spot(place.Id, place.X, place.Floor))),
            Ui.Screen("Captions",
                places.Select(place => Room.Caption(Settings.GetVehicleFullCategory(place.Id), place.X, place.Floor))),
        ];
    }
}
