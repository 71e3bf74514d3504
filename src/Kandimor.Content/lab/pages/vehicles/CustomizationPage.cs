/*
 * Shows a coupe that can be refitted with a grid of buttons, above the text of the record that
 * results. Build makes a FittingBench from the constants below and hands it to the buttons, and
 * the caption under them becomes the label that the bench writes to. The bench builds the car
 * itself when it starts, through the RawVehicleInstancer that sits on the same object.
 */
using Kandimor.Content.Catalogue;
using Kandimor.Content.Templates.Vehicles;
using Kandimor.Shared.Catalogue;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles.Instancer;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>A car built from a record with other colours, rims, a bumper, a wing, a sticker and a wrap.</summary>
internal static class CustomizationPage
{
    private const string Car = "coupe";
    private const float Floor = -0.9f;

    /// <summary>
    /// It serves the first build only: NextVehicle starts from an empty record, and Reload from the
    /// one that the manager gives back.
    /// </summary>
    private const string Record = """
        {
          "colors": { "primary": "H0/Y/w==", "secundary": "/9I//w==", "rims": "/9I//w==" },
          "settings": { "tire_size_1": 5.0, "rim_size_0": 19 }
        }
        """;

    private static readonly Showroom Room = new(Width: 9.6f);

    /// <summary>
    /// Starts from the stock bundle of the car and turns each rim in it into the mesh rim, so the
    /// number of rims stays that of the bundle; the extra parts follow. The car must be in the
    /// catalogue, as a failed lookup here would keep the whole class from initializing.
    /// </summary>
    private static readonly string[] Items =
    [
        .. VehicleCatalogue.Find(Car)!.Bundle.Select(id => id.StartsWith("rim_", StringComparison.Ordinal) ? "rim_mesh_20" : id),
        "bumper_sport", "wing_race", "sticker_number", "wrap_flames", "suspension_sport",
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // The bench looks up the instancer and the freeze with Get, so both have to be on its own
        // object.
        var bench = new FittingBench { _vehicleId = Car, _items = Items, _customization = Record, _floor = Floor };
        var overlay = new DebugOverlay { Enabled = false };
        return
        [
            Room.Camera().With(overlay),
            Room.Shelf(Floor),
            new SceneObject("Bench")
                .With(new RawVehicleInstancer { _basePrefab = VehicleTemplates.Base }, new Physics2DFreeze(), bench),
            Ui.Screen("Customization",
                Ui.Panel(
                    Ui.Grid(165, 44, Buttons(bench)),
                    Ui.Literal("", TextStyle.Caption).Wrapped().Verbatim().Out(out bench._record))
                    .DockBottom(184, Theme.BelowHeader),
                ComponentSwitch("Show the anchors", overlay).Pin(Alignment.TopRight, Theme.Margin, Theme.Padding)),
        ];
    }

    /// <summary>
    /// Each entry pairs a caption with a change that receives the bench as its argument, so the
    /// lambdas capture nothing.
    /// </summary>
    private static IEnumerable<SceneObject> Buttons(FittingBench bench)
    {
        (string Text, Action<FittingBench> Change)[] changes =
        [
            ("Next vehicle", static b => b.NextVehicle()),
            ("Body colour", static b => b.NextPaint(PaintTags.Primary)),
            ("Second colour", static b => b.NextPaint(PaintTags.Secondary)),
            ("Rims", static b => b.NextRims()),
            ("Rim size", static b => b.NextRimSize()),
            ("Rear tyre", static b => b.NextRearTire()),
            ("Suspension", static b => b.NextItemAt(PartLocations.Suspension)),
            ("Bumper", static b => b.NextItemAt(PartLocations.FrontBumper)),
            ("Wing", static b => b.NextItemAt(PartLocations.Wing)),
            ("Wing finish", static b => b.NextWingFinish()),
            ("Xenon", static b => b.NextItemAt(PartLocations.Headlights)),
            ("Sticker", static b => b.NextItemAt(PartLocations.Door)),
            ("Wrap", static b => b.NextItemAt(PartLocations.Wrap)),
            ("Reload record", static b => b.Reload()),
        ];
        // Two handlers go on each button, the change first and ShowRecord second, so that the
        // label shows the record after the change. An entry added to the table therefore needs no
        // refresh of its own.
        return changes.Select(change =>
            Ui.LiteralButton(change.Text).OnClick(bench, change.Change).OnClick(bench, static b => b.ShowRecord()));
    }
}
