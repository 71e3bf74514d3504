/*
 * Assembles the garage's mod editor: a canvas of callouts over the shown vehicle and a side panel,
 * both under one inactive root that the rail's entry opens. ModsView ties together a Presenter for
 * the panel and an AnchoredButtonsPresenter for the callouts. The panel stacks the list and three
 * editors, of which the list alone starts active. The presenters are gathered once the panel is
 * complete, and each editor's "ok" leads back through ShowAll.
 */
using Game.UI;
using Managers;
using Vorlanix.Categories.UI;
using Vorlanix.Mods.UI;
using Vorlanix.UI;

namespace Kandimor.Content.Scenes;

/// <summary>What "Mods" opens: callouts on the garage's vehicle, and a panel that lists its mods or edits one.</summary>
internal static class GarageMods
{
    private const float PanelWidth = 232;

    private static readonly Vector2 CalloutArea = new(840, 480);

    /// <param name="stand">The garage's view, which backs away from a large vehicle.</param>
    public static SceneObject Build(StandView stand)
    {
        var callouts = new AnchoredButtonsView();
        var calloutCanvas = Callouts.FollowingZoom(Callouts.Canvas(callouts, CalloutArea), stand);
        // The tag label goes on the template before any callout is made from it, so that the
        // copies carry it too.
        callouts._labelTemplate.FindBelow<Label>()!.Object.Add<TagLabel>();

        // Callouts and view read the same variable, so both follow the vehicle that GarageScene
        // announces. The view is made before the panel, as the editors' buttons need it.
        var view = new ModsView
        {
            _vehicle = Variables.ShownVehicle,
            _presenter = new Presenter(),
            _callouts = new AnchoredButtonsPresenter { _viewer = callouts, _target = Variables.ShownVehicle },
        };
        var root = new SceneObject("Mods").With(view._presenter, view._callouts, view).Inactive();
        var panel = Ui.Panel(List(view._presenter), Amount(view), Stepper(view), Colour(view)).Wide(PanelWidth);
        // The editors are still inactive here, so without includeInactive their presenters would
        // be missed.
        view._presenter._presenters = [.. panel.FindAllBelow<Vorlanix.UI.Presenter.IPresenter>(includeInactive: true)];

        // Canvas and screen are both children of the root, so turning it off hides them together.
        var back = Ui.BackButton().OnClick(root, static mods => mods.Active = false);
        var screen = Ui.Screen("Mods screen", Ui.Header(back, "mods"), GarageRail.Hang(panel, Theme.Margin));
        return root.WithChildren(calloutCanvas, screen);
    }

    private static SceneObject List(Presenter presenter)
    {
        // The four templates are passed by position and differ in their icon, so swapping two
        // changes which rows get which icon.
        var rows = new ModPresenter.PrefabsCollection(Row(Icons.Layers), Row(Icons.Paint), Row(Icons.Tuning), Row(Icons.Wrench));
        var list = new ModPresenter { _presenter = presenter, _prefabs = rows };
        return Ui.Column(
            Ui.Literal("", TextStyle.Heading).With(new TagLabel()).Out(out list._path),
            Ui.Column().Spaced(4).Out(out list._content),
            Ui.Paragraph("mods_about", TextStyle.Caption)).With(list);
    }

    private static Template Row(Sprite icon) => new(() =>
    {
        var row = Ui.LiteralButton("", icon, ButtonStyle.Menu);
        row.FindBelow<Label>()!.Object.Add<TagLabel>();
        return row;
    });

    /// <summary>
    /// The slider and the figure belong to one FloatPresenter, which sits on the editor itself so
    /// that the search in Build finds it.
    /// </summary>
    private static SceneObject Amount(ModsView view)
    {
        var amount = new FloatPresenter();
        return Editor(view, "window_tint", Figure().Out(out amount._label), Ui.Slider().Named("Amount").Out(out amount._slider))
            .With(amount);
    }

    /// <summary>
    /// The root is the whole editor, with title and "ok", so the presenter can switch all of it and
    /// not just the row of buttons.
    /// </summary>
    private static SceneObject Stepper(ModsView view)
    {
        var steps = new IntPresenter();
        var row = Ui.Row(
            Ui.IconButton(Icons.Minus, "step_down").OnClick(steps, static s => s.Previous()).Out(out steps._previous),
            Figure().FillWidth().Out(out steps._label),
            Ui.IconButton(Icons.Plus, "step_up").OnClick(steps, static s => s.Next()).Out(out steps._next));
        return Editor(view, "victory_stars", row).With(steps).Out(out steps._root);
    }

    /// <summary>
    /// The picker comes out of the wheel's builder, so the wheel is built before the presenter that
    /// needs it.
    /// </summary>
    private static SceneObject Colour(ModsView view)
    {
        var wheel = ColorWheel.Build(out var picker, size: 180);
        var colour = new ColorPresenter { _colorPicker = picker };
        return Editor(view, "underglow", wheel).With(colour).Out(out colour._root);
    }

    private static SceneObject Figure() => Ui.Literal("", TextStyle.Title).Aligned(Alignment.Center);

    /// <summary>
    /// Starts inactive, as the list is what shows first; "ok" calls ShowAll on the view and passes
    /// no value, so it is no commit step here.
    /// </summary>
    private static SceneObject Editor(ModsView view, string titleTag, params IEnumerable<SceneObject> controls) =>
        Ui.Column([Ui.Text(titleTag, TextStyle.Heading), .. controls, Ui.Button("ok").OnClick(view, static v => v.ShowAll())])
            .Spaced(Theme.Padding).Inactive();
}
