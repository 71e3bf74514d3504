/*
 * Builds a car whose parts carry mods, an editor that changes them and a panel with the JSON of
 * the whole set. Car hangs the mods on the parts and wires each change event to what it alters.
 * Editor must come after it, because it finds the mods by searching the finished car. Steppers,
 * swatches, slider and presets all write to the mods and not to the sprites, so the look and the
 * JSON follow from the same values.
 */
using Vorlanix.Mods;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>A car that carries every kind of mod, with the JSON that its top group writes.</summary>
internal static class ModsPage
{
    /// <summary>
    /// The names must match the mods' keys: a category gives the prefix in Body/paint, and a keyed
    /// group gives the nested kit object. Renaming a _key or _category in this class means changing
    /// both presets.
    /// </summary>
    private const string StreetPreset =
        """{"Body/paint":{"r":42,"g":91,"b":215,"a":255},"Body/drop":0.2,"kit":{"wing":1,"neon":3,"tint":2,"finish":0}}""";

    private const string ShowPreset =
        """{"Body/paint":{"r":255,"g":176,"b":46,"a":255},"Body/drop":1.0,"kit":{"wing":2,"neon":0,"tint":4,"finish":1}}""";

    private const float DeepestDrop = 0.1f;
    private const int TintSteps = 4;
    private const int AboveTheCar = 100;

    private static readonly Color[] Paints = [DisplayCar.Red, Theme.Amber, Theme.Green, Theme.Cyan, Theme.Pink, Theme.Text];
    private static readonly Color[] Neons = [Theme.Pink, Theme.Cyan, Theme.Green];

    public static IEnumerable<SceneObject> Build()
    {
        var car = Car().At(-2.1f, 0.45f).Scaled(1.6f);
        var editor = Editor(car).Wide(400).Pin(Alignment.TopRight, Theme.Margin, Theme.HeaderHeight);
        return [FlatCamera(), car, Ui.Screen("Mods", editor, Record(car))];
    }

    private static SceneObject Car()
    {
        var car = DisplayCar.InWorld().Build(Color.White).With(new ModGroup());
        var body = car.Child("body")!;
        // The kit sits below the body but has its own group and a category without a name, which
        // is why its entries stand in a nested object without the Body prefix.
        var kit = new SceneObject("kit").With(new ModGroup { _key = "kit" }, new ModCategory());
        kit.WithChildren(Wing(), Neon(), Tint(body.Child("glass")!), Finish(body.Child("gloss")!));

        // Shell and bumper both use the key paint, and the JSON has a single Body/paint entry for
        // the two.
        Paint(body.Child("shell")!);
        Paint(body.Child("bumper")!);
        var drop = new FloatMod { _key = "drop", _porcentage = true };
        // Body and interior are lowered by the same event so that they stay together. The kit is a
        // child of the body and moves along with it.
        drop._onValueChanged.Wire(body, Lower).Wire(car.Child("inside")!, Lower);
        // Here the key is the full path with its category, unlike the short key on the colour
        // mods.
        var defaultPaint = new DefaultColorMod { _key = new TagAsset { AssetName = "Body/paint" }, _color = DisplayCar.Red };
        body.With(new ModCategory { _category = "Body" }, drop, defaultPaint).WithChildren(kit);
        return car;
    }

    /// <summary>
    /// Sets the position outright, so repeated events do not add up: a drop of 1 puts the part at
    /// -0.1 and a drop of 0.2 at -0.02.
    /// </summary>
    private static void Lower(SceneObject part, float drop) => part.At(0, -drop * DeepestDrop);

    private static void Paint(SceneObject panel)
    {
        panel.With(new SpriteRendererColor(), out var color).With(new ColorMod { _key = "paint" }, out var mod);
        // Only RGB is written, so the panel keeps its alpha.
        mod._onValueChanged.Wire(color, static (wired, value) => wired.RGB = value);
    }

    private static SceneObject Wing() => new SceneObject("wing").With(new PrefabMod
    {
        _key = "wing",
        _offset = DisplayCar.Sheet.Marker("wing").Position.WithZ(0),
        _prefabs = new DefaultPrefabCollection { _prefabs = [null, WingOf("parts/wing_lip"), WingOf("parts/wing_race")] },
    });

    /// <summary>
    /// Paint and trim are separate sprites, with the trim one order higher so that it is drawn over
    /// the paint.
    /// </summary>
    private static Template WingOf(string sheet) => new(() => new SceneObject(sheet).WithChildren(
        Sprite($"{sheet}#paint", Theme.Divider, AboveTheCar), Sprite($"{sheet}#trim", Color.White, AboveTheCar + 1)));

    private static SceneObject Neon()
    {
        // The order of Neons fixes the order of the transforms, so inserting a colour in the
        // middle changes what a stored neon number selects.
        SceneObject[] tubes = [.. Neons.Select(color => Sprite("effects/lights#pool", color, order: 1).At(0, -0.56f))];
        return new SceneObject("neon").WithChildren(tubes).With(new TransformMod { _key = "neon", _transforms = tubes });
    }

    private static SceneObject Tint(SceneObject glass)
    {
        var mod = new IntMod { _key = "tint", _max = TintSteps };
        // The cast avoids whole-number division, which would give 0 for each step below the last.
        // Step 0 gives alpha 0.3, step 2 gives 0.65 and step 4 gives 1.
        mod._onValueChanged.Wire(
            glass.Add<SpriteRendererColor>(), static (wired, step) => wired.Alpha = Maths.Lerp(0.3f, 1, (float)step / TintSteps));
        return new SceneObject("tint").With(mod);
    }

    private static SceneObject Finish(SceneObject gloss)
    {
        // A new material is made from the default one, so the low alpha does not touch the default
        // that is also offered in this collection.
        var matt = new Material(Material.Default) { Color = Color.White.WithAlpha(0.15f) };
        var mod = new MaterialMod
        {
            _key = "finish",
            _materials = new DefaultMaterialCollection { _materials = [Material.Default, Material.Additive, matt] },
        };
        mod._onMaterialChanged.Wire(gloss.Get<Renderer>(), static (wired, material) => wired.Material = material);
        return new SceneObject("finish").With(mod);
    }

    private static SceneObject Sprite(string name, Color color, int order) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = Art.Sprite(name), Color = color, SortingOrder = order });

    private static SceneObject Editor(SceneObject car)
    {
        var paint = car.FindBelow<IColorMod>()!;
        var drop = car.FindBelow<IFloatMod>()!;
        var slider = Ui.Slider(drop.Min, drop.Max).Out(out Slider handle)
            .OnSlide(drop, static (wired, value) => wired.Value = value);
        // The way back from mod to slider: a preset that changes the drop moves the handle too.
        // Setting it silently keeps that from being sent to the mod as a new slide.
        drop.OnValueChanged.Wire(handle, static (wired, value) => wired.SetSilently(value));

        return Section("lab_mods", [
            Line(nameof(ColorMod), Paints.Select(color => Swatch(color).OnClick(paint, wired => wired.Value = color))),
            ControlLine(nameof(FloatMod), slider),
            .. car.FindAllBelow<IIntMod>().Select(Stepper),
            Ui.Divider(),
            Line(nameof(LoadModJson), Preset("lab_street", StreetPreset, car), Preset("lab_show", ShowPreset, car)),
        ]);
    }

    private static SceneObject Swatch(Color color) =>
        Ui.CardButton(Ui.Fill(color, 10).Sized(20, 20)).Padded(0, 0).Sized(34, 34).Named(color.ToHex());

    /// <summary>
    /// The readout asks the mod itself, so it also follows presets. The buttons make no range check
    /// of their own.
    /// </summary>
    private static SceneObject Stepper(IIntMod mod) => Line(mod.GetType().Name,
        SmallLiteralButton("−", () => mod.Value--).Named("Less"),
        Readout(() => $"{mod.Value} / {mod.Max}").Wide(48).Aligned(Alignment.Center),
        SmallLiteralButton("+", () => mod.Value++).Named("More"));

    private static SceneObject Preset(string tag, string json, SceneObject car)
    {
        var loader = new LoadModJson { _json = json };
        return SmallButton(tag, () => loader.Load(car)).With(loader);
    }

    /// <summary>
    /// Get takes the group on the car object itself, which is the top one, so the text covers the
    /// nested kit as well.
    /// </summary>
    private static SceneObject Record(SceneObject car) => Ui.Panel(
        Ui.Literal($"{nameof(ModGroup)}.{nameof(ModGroup.ToJson)}", TextStyle.Note),
        Readout(car.Get<ModGroup>().ToJson).Wrapped()).DockBottom(96, new Insets(Theme.Margin, Theme.Margin));
}
