/*
 * Builds a lab page with two separate sections. The first nests three category groups, whose
 * selectors lead from one path to the next, and lists the choices through a presenter. The second
 * takes a V8, boosts its torque curve at a button press, can put it back through a reset
 * component, and draws the current curve as line pieces.
 */
using Kandimor.Content.Templates.Modular;
using Vorlanix.Categories;
using Vorlanix.Categories.UI;
using Vorlanix.Customization;
using Vorlanix.Customization.UI;
using Vorlanix.Vehicles;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Categories as a list, and an engine that takes back every boost, with its curve drawn in plain lines.</summary>
internal static class CategoriesPage
{
    /// <summary>
    /// Sets the detail of both the boosted curve and the plot; the plot has one point more than
    /// this, 25.
    /// </summary>
    private const int Segments = 24;
    private const float PlotWidth = 480;
    /// <summary>
    /// Together with PlotDrop this sets the vertical scale: 400 N m gives 0.3 * 400 - 120 = 0, the
    /// plot's middle, and 0 N m gives -120. Change both if an engine's curve is to fit differently.
    /// </summary>
    private const float UnitsPerNewtonMetre = 0.3f;
    private const float PlotDrop = 120;
    private const float Boost = 1.5f;

    private static readonly TagAsset Car = TuneTags.Named("Car"), Body = TuneTags.Named("Body"), Doors = TuneTags.Named("Doors");

    public static IEnumerable<SceneObject> Build() => [ColumnsPage("Categories", Paths(), Engine())];

    private static SceneObject Paths()
    {
        // The groups nest as Car, Body, Doors. The first two lead to a path one step deeper, as
        // Body leads to Car, Body, Doors, and the innermost leads back to Car alone.
        var list = new CategoryPresenter { _prefab = new(() => Ui.LiteralButton("", Icons.Right)) };
        var (manager, presenter) = (new CategoryManager(), new Presenter { _presenters = [list] });
        var tree = new SceneObject("Tree").With(manager).WithChildren(
            Group(Car, leadsTo: [Car, Body], Group(Body, leadsTo: [Car, Body, Doors], Group(Doors, leadsTo: [Car]))));
        // The initializer and the button for the previous step must share one presenter, or the
        // button would step through a different history. The path starts with Car alone.
        return Section("lab_paths",
            Line(nameof(manager.Current), Readout(() => manager.Current)),
            Ui.Column().Named("Entries").Out(out list._content).With(list),
            SmallButton("previous_step", presenter.Previous),
            tree).With(presenter, new CategoryInitializer { _category = new() { _tags = [Car] }, _presenter = presenter });
    }

    /// <summary>A group lists itself, and after that its selector.</summary>
    private static SceneObject Group(TagAsset name, TagAsset[] leadsTo, SceneObject? inner = null) =>
        new SceneObject(name.AssetName)
            .With(new CategoryGroup { _category = name }, new CategorySelector { _target = new() { _tags = leadsTo } })
            .WithChildren(inner);

    /// <summary>
    /// The amber wheel turns with the clock and the cyan one has no motion of its own, so any turn
    /// seen there comes from the mirror.
    /// </summary>
    private static SceneObject Engine()
    {
        // The reset starts disabled, so a boost stays until the toggle is switched on. The boost
        // is worked out from the factory curve, not the engine's present one, so presses do not
        // add up: 100 N m becomes 150 however often the button is pressed.
        var (factory, reset) = (new EngineDefaultSettings(), new EnginePreferenceReset { Enabled = false });
        var block = ModularEngines.V8.Clone().With(factory, reset).Out(out Engine engine);
        var lines = new UILineRenderer { linePrefab = new(() => Ui.Fill(Theme.Cyan).Sized(1, 3)) };
        var (source, mirror) = (Ui.Icon(Icons.Steering, Theme.Amber, size: 32), Ui.Icon(Icons.Steering, Theme.Cyan, size: 32));
        source.Running(wheel => wheel.LocalRotation = Rotations.Roll(90 * Clock.Now));
        mirror.Add(new TransformMirror { _sourceTransform = source, _mirrorRotation = true });
        return Section("tune_engine",
            Line(nameof(TransformMirror), source, mirror),
            Line(nameof(EngineDefaultSettings), Readout(() => $"{factory.MaxTorque:0} N m")),
            Line(nameof(EnginePreference.ModifyCurve), SmallLiteralButton($"× {Boost}", () => engine.TorqueCurve =
                EnginePreference.ModifyCurve(factory.TorqueCurve, static (_, torque) => Boost * torque, Segments))),
            Line(nameof(EnginePreferenceReset), Ui.IconToggle(Icons.Refresh, "lab_switch", style: ButtonStyle.Small)
                .OnToggle(reset, static (wired, isOn) => wired.Enabled = isOn)),
            Ui.Area("Plot").FillHeight().Out(out lines.canvasRectTransform).With(lines)
                .Running(_ => lines.DrawLines(Points(engine))),
            block);
    }

    /// <summary>
    /// Reads the engine's curve anew at each call, so the plot follows both boost and reset. The
    /// curve's input runs from 0 to 1 and is centred on the plot: 0 lands at x = -240, 0.5 at 0 and
    /// 1 at 240.
    /// </summary>
    private static Vector2[] Points(Engine engine) =>
    [
        .. Enumerable.Range(0, Segments + 1).Select(i => (float)i / Segments)
            .Select(x => new Vector2((x - 0.5f) * PlotWidth, UnitsPerNewtonMetre * engine.TorqueCurve.Evaluate(x) - PlotDrop)),
    ];
}
