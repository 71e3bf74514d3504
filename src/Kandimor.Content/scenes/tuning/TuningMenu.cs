/*
 * Places the tuning callouts on the car and builds the two canvases that present them. Build hangs
 * a categories object and one page per option below the car, each page marked with its option's
 * tag. Clicking a category asks the controller to refresh with the tag of that category's first
 * page, and the option canvas presents through the same controller. The option tables drive the
 * pages, the callouts and the labels alike, so an option is added in its table alone.
 */
using Game.Settings;
using Kandimor.Content.Templates.Modular;
using Vorlanix.Categories;
using Vorlanix.Categories.UI;
using Vorlanix.Customization.UI;
using Vorlanix.UI;

namespace Kandimor.Content.Scenes;

/// <summary>The callouts of the tuning scene: the categories below the car, and the open category's options above it.</summary>
internal static class TuningMenu
{
    /// <summary>
    /// Unlike the other categories, this one has no option table: its tag sits on the categories
    /// object itself, and its callout opens that tag directly.
    /// </summary>
    public static readonly TagAsset Performance = TuneTags.Named("performance");

    /// <summary>
    /// Links the two ends of the category view: the group on the car carries this tag, and the
    /// category canvas is initialised with it.
    /// </summary>
    private static readonly TagAsset Car = TuneTags.Named("Car");

    /// <summary>The part of the screen that the header and the panels leave free, in canvas units.</summary>
    private static readonly Vector2 Room = new(820, 620);

    /// <summary>
    /// The first entry matters in each of these tables, because its tag is the page that the
    /// category's callout opens.
    /// </summary>
    private static readonly TuningOption[] Paint =
    [
        new(TuneTags.Paint, 400, new(1.55f, 0.08f), 85), new(TuneTags.Accent, 200, new(0.7f, -0.33f), 88),
        new(TuneTags.Tint, 100, new(-0.75f, 0.33f), 52), new(TuneTags.Callipers, 100, new(-1.45f, -0.2f), 105),
    ];

    private static readonly TuningOption[] Wheels =
    [
        new(TuneTags.FrontRim, 350, new(1.5f, -0.08f), 75), new(TuneTags.RimColor, 150, new(1.12f, -0.1f), 118),
        new(TuneTags.RimSize, 250, new(-1.12f, -0.08f), 66, IsStepped: true), new(TuneTags.RearRim, 350, new(-1.5f, -0.08f), 105),
    ];

    private static readonly TuningOption[] Extras =
    [
        new(TuneTags.Wing, 500, new(-1.9f, 0.25f), 65, IsStepped: true), new(TuneTags.Drop, 300, new(1.32f, 0.1f), 70),
        new(TuneTags.TopGears, 900, new(-0.1f, 0), 108, IsStepped: true),
        new(TuneTags.Neon, 450, new(0.7f, -0.3f), 88, IsStepped: true),
    ];

    /// <summary>
    /// The tags must differ across the three tables, since OptionCanvas keys a dictionary by them
    /// and a duplicate would throw.
    /// </summary>
    public static IEnumerable<TuningOption> Options => [.. Paint, .. Wheels, .. Extras];

    /// <summary>Hangs the callouts on the car, and returns the canvases that show them.</summary>
    public static SceneObject Build(SceneObject car, PresenterController controller)
    {
        var categories = new SceneObject("Categories").With(
            new CategoryGroup { _category = Car },
            new ParentCategory { _tag = Performance },
            Category("performance", new(1.85f, -0.14f), -100, Performance),
            Category("paint", new(0.3f, -0.14f), -84, Paint[0].Tag),
            Category("tune_wheels", new(-1.1f, -0.26f), -62, Wheels[0].Tag),
            Category("tune_extras", new(-1.9f, -0.14f), -80, Extras[0].Tag));
        // Three tables of four options give twelve pages, each with the four callouts of its own
        // category.
        car.With(new CategoryManager()).WithChildren([categories, .. Pages(Paint), .. Pages(Wheels), .. Pages(Extras)]);
        return new SceneObject("Callouts").WithChildren(CategoryCanvas(car), OptionCanvas(controller));

        // The type is written in full, here and in Callout, because two imported namespaces each
        // have a CategoryButton.
        Vorlanix.Categories.CategoryButton Category(string text, Vector2 mark, float heading, TagAsset firstPage)
        {
            var button = new Vorlanix.Categories.CategoryButton { _label = Language.GetString(text) };
            (button._offset, button._rotation) = (mark.WithZ(0), Vector3.UnitZ * heading);
            // The handler captures firstPage, so every category button keeps its own target.
            button._onClick.Wire(controller, presenter => presenter.Refresh(firstPage));
            return button;
        }
    }

    /// <summary>Each option's page shows the callouts of its whole category.</summary>
    private static IEnumerable<SceneObject> Pages(TuningOption[] category) => category.Select(page =>
        new SceneObject(page.Tag.AssetName).With(new ParentCategory { _tag = page.Tag }).With([.. category.Select(Callout)]));

    /// <summary>
    /// The target is the option's own page, which carries the same set of callouts, so the
    /// neighbouring options remain on offer after one is chosen.
    /// </summary>
    private static Component Callout(TuningOption option) => new Vorlanix.Customization.UI.CategoryButton
    {
        _targetTag = option.Tag,
        _offset = option.Mark.WithZ(0),
        _rotation = Vector3.UnitZ * option.Heading,
    };

    private static SceneObject CategoryCanvas(SceneObject car)
    {
        // The presenter and the canvas have to share this one view, which is why the canvas below
        // takes it from the presenter.
        var callouts = new AnchoredButtonsPresenter { _viewer = new AnchoredButtonsView(), _target = car };
        var presenter = new Presenter { _presenters = [callouts] };
        return Callouts.Canvas(callouts._viewer, Room).Named("Categories")
            .With(callouts, presenter, new CategoryInitializer { _category = new() { _tags = [Car] }, _presenter = presenter });
    }

    private static SceneObject OptionCanvas(PresenterController controller)
    {
        // Each label's text key is the asset name of the option's tag, so a new option needs a
        // text under that name. The provider is made first because the view refers to it, and it
        // joins the canvas as a component too.
        var labels = new LocalizedLabelProvider
        {
            _labels = Options.ToDictionary(option => option.Tag, option => new LocalizedText(option.Tag.AssetName)),
        };
        // Passing the presenter through the controller is what connects this canvas to the
        // controller that the category buttons refresh.
        var presenter = controller.Presenting(new FloatingButtonPresenter { _viewer = new() { _labelProvider = labels } });
        return Callouts.Canvas(presenter._viewer, Room).Named("Options").With(labels, presenter);
    }
}
