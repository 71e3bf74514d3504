/*
 * Stands eight vehicles on two floors, each made by a different instancer or route, and adds a
 * panel that answers two questions about the owned one. Build gathers the stands from the helper
 * methods, which place them relative to a floor at height 0, and then moves each to its column and
 * floor. The vehicles appear only later, when the components on the stands start. The owned list
 * and the selection are shared by the player's stand and the checks.
 */
using Game;
using Game.Settings;
using Kandimor.Content.Catalogue;
using Kandimor.Content.Templates.Vehicles;
using Kandimor.Shared.Catalogue;
using Managers;
using Vehicles;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles.Instancer;

namespace Kandimor.Content.Lab;

/// <summary>A vehicle from each kind of instancer, and what the suitability checks say of the owned one.</summary>
internal static class InstancersPage
{
    private const float Upper = 1.4f;
    private const float Lower = -2.6f;
    private const float DropHeight = 2;

    private static readonly Showroom Room = new(Width: 23);
    private static readonly float[] Columns = [-8.6f, -2.9f, 2.9f, 8.6f];

    public static IEnumerable<SceneObject> Build()
    {
        // The player's stand and the checks must get the same list and selection, or the panel
        // would speak of another vehicle than the one on show.
        var (owned, selected) = (new VehicleDataList { Owned("wagon", "wrap_camo") }, new SharedVariable<int>());
        (string Caption, SceneObject Stand)[] exhibits =
        [
            ("Player: the selected owned vehicle", Stand(Player(owned, selected), "wagon")),
            ("Default: a fixed configuration", Stand(Default("hatchback", "wing_lip"), "hatchback")),
            ("Random, with a stored livery",
                Stand(new RandomVehicleInstancer { _vehicles = [Liveried("coupe"), Liveried("supercar")] }, "coupe")),
            ("Store: the stock bundle", Stand(Showroom.FromShop("pickup"), "pickup")),
            ("Multiple: no owned vehicle, so the default", FirstValid(Player([], selected), Default("sedan"))),
            ("Raw, fitted by its listener", Raw("van")),
            ("A full template, set down on the floor", SetDown("cruiser")),
            ("Plain template, with a child template",
                Placeholder("sedan", BoltOnParts.WingOptions("wing_race", WingFeet("sedan"))[^1])),
        ];

        List<SceneObject> captions = [];
        foreach (var (index, exhibit) in exhibits.Index())
        {
            // The first four go on the upper floor and the rest on the lower. Index 5 gives column
            // 5 % 4 = 1, so x is -2.9 on the lower floor. A ninth exhibit would land on top of the
            // fifth.
            var (x, floor) = (Columns[index % Columns.Length], index < Columns.Length ? Upper : Lower);
            // The position is added to and not replaced, because the stand already holds the
            // height that puts its tyres on the floor, or the height of the drop.
            exhibit.Stand.LocalPosition += new Vector3(x, floor, 0);
            captions.Add(Room.Caption(exhibit.Caption, x, floor));
        }

        return
        [
            Room.Camera(),
            Room.Shelf(Upper),
            Room.Shelf(Lower),
            .. exhibits.Select(exhibit => exhibit.Stand),
            Ui.Screen("Instancers", [.. captions, Checks(owned, selected).Pin(Alignment.Bottom, 0, Theme.Margin)]),
        ];
    }

    /// <summary>
    /// PreviewsPage uses this too. The id must be known to Settings, and the extras come after the
    /// stock items.
    /// </summary>
    internal static VehicleData Owned(string id, params string[] extras) =>
        new($"lab_{id}", id, isDrivable: true, Settings.GetVehicleByID(id)!, "", Showroom.StockItems(id, extras));

    private static SceneObject Stand(VehicleInstancer instancer, string id) => Showroom.Stand(instancer, Showroom.Spot(id, 0, 0));

    private static PlayerVehicleInstancer Player(VehicleDataList owned, SharedVariable<int> selected) =>
        new() { _purchasedVehicles = owned, _selectedVehicle = selected };

    /// <summary>
    /// Showroom.Stand sets the base prefab only on the instancer that it is given. As a candidate
    /// in FirstValid this one never gets there, so it brings its own.
    /// </summary>
    private static DefaultVehicleInstancer Default(string id, params string[] extras) =>
        new() { _config = StockVehicles.Config(id, extras), _basePrefab = VehicleTemplates.Base };

    /// <summary>A livery has 58 pixels to the metre and the size of a wrap, so a wrap's picture can stand in for one.</summary>
    private static VehicleInstanceConfig Liveried(string id)
    {
        // The config lists the custom wrap item along with the stock items, and the picture itself
        // is then set on the config.
        var config = StockVehicles.Config(id, ItemCatalogue.CustomWrapId);
        config.Wrap = Art.Sprite("wraps/shards#wrap").Texture;
        return config;
    }

    /// <summary>
    /// The order of the arguments is the order of the candidates. Each sits on a child object of
    /// its own, and the spot is measured for a sedan, which is what the default builds.
    /// </summary>
    private static SceneObject FirstValid(params VehicleInstancer[] instancers) =>
        Stand(new MultipleVehicleInstancer { _instancers = instancers }, "sedan")
            .WithChildren(instancers.Select(instancer => new SceneObject("Candidate").With(instancer)));

    private static SceneObject Raw(string id)
    {
        // This instancer is given an id and no items, so the listener loads the stock
        // configuration into the vehicle once it is built. It is wired before the stand can start.
        var instancer = new RawVehicleInstancer { VehicleId = id };
        instancer._onInstanced.Wire(
            StockVehicles.Config(id), static (config, built) => config.LoadInto(built.Get<VehicleCustManagerOld>()));
        return Stand(instancer, id);
    }

    /// <summary>It is built in mid-air once the floor stands.</summary>
    private static SceneObject SetDown(string id)
    {
        // The position is read inside the local Build, which runs when the starter does. By then
        // the page has moved the place to its column; read here, it would still be at x = 0.
        var place = new SceneObject("Full template").At(0, DropHeight);
        return place.With(new Starter { _start = Build });

        void Build()
        {
            var vehicle = GameManager.InstanceVehicle(
                Settings.GetVehicleByID(id)!.Prefab!,
                place.Position,
                muted: true,
                braked: true,
                effectsEnabled: false,
                instanceCloseToFloor: true);
            StockVehicles.Config(id).LoadInto(vehicle.Get<VehicleCustManagerOld>());
        }
    }

    /// <summary>
    /// Builds the entry's dummy prefab and then has the listener add the child templates to the
    /// result.
    /// </summary>
    private static SceneObject Placeholder(string id, params Template[] children)
    {
        var placeholder = Settings.GetVehicleByID(id)!.DummyPrefab!;
        var instancer = new DefaultVehicleInstancerOther { _prefab = placeholder, _autoInstantiate = true };
        var extras = new InstantiateChilds { _prefabs = children };
        instancer._onInstantiate.Wire(extras, static (e, built) => e.Instantiate(built));
        // There is no VehicleStand here to call the instancer, which is why it is set to
        // instantiate by itself.
        return new SceneObject("Placeholder").At(Showroom.Spot(id, 0, 0)).With(instancer, extras);
    }

    /// <summary>
    /// Gives the position of the sheet's wing marker, so that the wing is made to fit this body.
    /// </summary>
    private static Vector2 WingFeet(string id) => VehicleStyle.Of(id).Sheet.Marker("wing").Position;

    /// <summary>
    /// Each check sits on the row that shows its answer and reports through its event, which Answer
    /// wires to the label.
    /// </summary>
    private static SceneObject Checks(VehicleDataList owned, SharedVariable<int> selected)
    {
        var isMoto = new HasVehicle
        {
            _purchasedVehicles = owned,
            _selectedVehicle = selected,
            _type = VehicleSettings.VehicleTypes.Moto,
        };
        var isDrivable = new IsVehicleDrivable { _purchasedVehicles = owned, _selectedVehicle = selected };
        return Ui.Panel(Ui.Row(
            Answer("The owned vehicle is a motorcycle", isMoto._onEvent).With(isMoto),
            Answer("It is a drivable car", isDrivable._isDrivable).With(isDrivable)).Spaced(2 * Theme.Margin));
    }

    private static SceneObject Answer(string question, WiredEvent<bool> answered)
    {
        // The label gets its yes or no only when the event is raised, so the row is built before
        // the answer is known.
        var row = Ui.Row(Ui.Literal(question, TextStyle.Note), Ui.Literal().Out(out Label answer));
        answered.Wire(answer, static (label, yes) => label.Text = yes ? "yes" : "no");
        return row;
    }
}
