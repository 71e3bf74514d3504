/*
 * Builds a page of three columns, for texts, numbers and data, in which most lines pair a
 * routine's name with its current result. Answer wraps a function in a readout that runs every
 * frame, so the functions simply capture the typed text or the slider's number and need no change
 * events. Swatch does the same for colours. The exception is Announcement, whose label changes
 * only when its event is raised.
 */
using Game.Settings;
using Game.Utils;
using Inventory;
using Kandimor.Shared.Catalogue;
using Vorlanix.Inventory;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Utilities;
using Vorlanix.Vehicles;
using static Kandimor.Content.Lab.LabKit;
using Utils = Game.Utils.Utils;

namespace Kandimor.Content.Lab;

/// <summary>The stateless routines and the small data types, each with its answer to what is typed or slid.</summary>
internal static class RoutinesPage
{
    private const float Torque = 400;

    public static IEnumerable<SceneObject> Build() => [ColumnsPage("Routines", Texts(), Numbers(), Data())];

    private static SceneObject Texts()
    {
        // The starting text has both a group separator and a decimal point, so the two parsers
        // have something to disagree on. A parser that returns false gives a dash in place of its
        // out value.
        var typed = new SharedVariable<string>("lab text", "1,250.0");
        return Section("lab_routines_texts",
            BoundControls.Field(typed),
            Answer(nameof(Utils.IntParse), () => Utils.IntParse(typed.Value, out var whole) ? whole : "–"),
            Answer(nameof(Utils.FloatTryParse), () => Utils.FloatTryParse(typed.Value, out var real) ? real : "–"),
            Answer(nameof(UtilMethods.CheckNickname), () => AsNickname(typed.Value)),
            Ui.Divider(),
            Answer($"{nameof(UtilMethods.GetVersionNumber)}(\"v1.25\")", () => UtilMethods.GetVersionNumber("v1.25")),
            Answer(nameof(UtilMethods.GetSystemTimeMiliseconds), () => UtilMethods.GetSystemTimeMiliseconds()),
            Answer(nameof(Utils.settingsFolderPath), () => Path.GetFileName(Utils.settingsFolderPath)));
    }

    /// <summary>
    /// CheckNickname takes the text by reference and may change it. The parameter is a local copy
    /// of the reference, so the typed variable keeps its value, and the line shows the text as the
    /// check left it with the verdict behind it.
    /// </summary>
    private static string AsNickname(string text)
    {
        var verdict = UtilMethods.CheckNickname(ref text);
        return $"{text} ({verdict})";
    }

    private static SceneObject Numbers()
    {
        // One captured local feeds every line below: the slider writes it and the readouts read it
        // in the next frame. At 200 the vectors are (200, -2) and (200, 20, 2) before ToInt. The
        // slider goes up to 720, and that number reaches both hues unreduced.
        var value = 200f;
        var slider = Slider("Value", 0, 720, value, slid => value = slid);
        return Section("lab_routines_numbers",
            slider,
            Line(nameof(HSLColor), Swatch(() => new HSLColor(value, 0.8f, 0.7f).ToRGB())),
            Line(nameof(HSVColor), Swatch(() => new HSVColor { hue = value, saturation = 0.8f, value = 0.7f }.ToRGB())),
            Answer(nameof(Vector2Extensions), () => string.Join(", ", new Vector2(value, -value / 100).ToInt())),
            Answer(nameof(Vector3Extensions), () => string.Join(", ", new Vector3(value, value / 10, value / 100).ToInt())),
            Answer($"{nameof(UnitsUtility)} at {Torque} N m", () => $"{UnitsUtility.TorqueToPowerInKW(value, Torque):0} kW"),
            Answer(nameof(RectTransformExtensions), () => $"{slider.Rect.GetWorldRect().Width:0} px"));
    }

    /// <summary>
    /// The function is called once for the first colour and then every frame, so it should stay
    /// cheap and free of side effects.
    /// </summary>
    private static SceneObject Swatch(Func<Color> color) =>
        Ui.Fill(color(), Theme.ChipRadius).Sized(96, 28).Running(swatch => swatch.Get<Graphic>().Color = color());

    private static SceneObject Data()
    {
        // The full names are needed because the Inventory and Vorlanix.Inventory namespaces are
        // both imported here.
        var tires = new global::Inventory.ItemCollection { items = InventorySettings.FindItems([ItemKeys.Tires]) };
        // The same token instance sits in both inventories under the key "token", and HasItem is
        // asked about that very instance.
        var token = new Vorlanix.Inventory.Item { _stackable = true, _stackLimit = 5 };
        var holder = new InterfaceHolder<IInventory>(new ScriptableInventory { _instances = { ["token"] = token } });
        var pocket = new ObjectInventory { _instances = { ["token"] = token } };
        // The pocket is attached to its own line because the HasItem answer goes through
        // pocket.Object, which needs a scene object that carries the component.
        return Section("lab_routines_data",
            Answer(nameof(VehicleTags.partsTags), () => VehicleTags.partsTags.Length),
            Answer(nameof(VehicleTags.colorsTags), () => VehicleTags.colorsTags.Length),
            Answer(nameof(VehicleTags.decalsTags), () => VehicleTags.decalsTags.Length),
            Answer($"ItemCollection of {ItemKeys.Tires}", () => tires.items.Length),
            Ui.Divider(),
            Answer(nameof(ScriptableInventory), () => string.Join(", ", holder.Value!.Instances.Keys)),
            Answer(nameof(token.StackLimit), () => token.StackLimit),
            Answer(nameof(InventoryObjectExtensions.HasItem), () => pocket.Object.HasItem(token)).With(pocket),
            Announcement());
    }

    private static SceneObject Announcement()
    {
        // The listener is registered while the page is built, before the button can raise the
        // event. Until the first press the label keeps the dash that Value gives it.
        var announced = new VehicleDataEvent();
        var heard = Value(out var label);
        announced.Register(vehicle => label.Text = vehicle.Name);
        return Line(nameof(VehicleDataEvent), heard,
            SmallButton("lab_raise", () => announced.Raise(InstancersPage.Owned(VehicleCatalogue.StarterId))));
    }

    /// <summary>
    /// The result is put into an interpolated string, so a null answer shows as empty text and does
    /// not throw.
    /// </summary>
    private static SceneObject Answer(string question, Func<object?> answer) => Line(question, Readout(() => $"{answer()}"));
}
