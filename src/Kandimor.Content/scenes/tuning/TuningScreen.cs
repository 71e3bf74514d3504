/*
 * Builds the screen that edits the car's preferences and shows what they cost and do. Pages puts
 * the headings and editors of all options into one panel, and tag presenters tied to the shared
 * controller decide which of them are visible. The total and the engine strip have no link to the
 * controller: they read shared variables, which the scene also hands to the car's EngineInfo and
 * to the stand. The visuals must already hang on the car when Build is called, since Pages reaches
 * into their children.
 */
using Game.Vehicles;
using Kandimor.Content.Templates.Modular;
using Vorlanix.Binders;
using Vorlanix.Customization.UI;

namespace Kandimor.Content.Scenes;

/// <summary>The interface: the open page and the total on the right, and the engine's figures below the car.</summary>
internal static class TuningScreen
{
    private const float PanelWidth = 396;
    private const float TotalHeight = 84;
    private const float StripHeight = 160;
    private const float ChartWidth = 278;
    /// <summary>
    /// Scales the power figure: 100 becomes 134.1, which the format "F0" shows as 134.
    /// </summary>
    private const float HorsepowerPerKilowatt = 1.341f;
    private const float MillimetresPerMetre = 1000;

    /// <summary>
    /// The right inset is the side column's width with the margin outside it and a gap inside it,
    /// so the strip ends before the column. Widening the panel through PanelWidth moves the strip's
    /// edge along.
    /// </summary>
    private static readonly Insets BesidePanel = new(Theme.Margin, 0, Theme.Margin + PanelWidth + Theme.WideGap, Theme.Margin);

    public static SceneObject Build(PresenterController controller, VisualizationController visuals) => Ui.Screen("Tuning screen",
        Ui.Header(
            Ui.BackButton().LoadsScene(SceneIndex.Garage),
            "traffic_car_tuning",
            Ui.Literal("", TextStyle.Subtitle).Showing(Variables.EngineName),
            Ui.Spacer(),
            PreferenceEditors.Previous(controller)),
        Strip().DockBottom(StripHeight, BesidePanel),
        Ui.Column(Pages(controller, visuals).FillHeight(), Total()).Named("Side").Spaced(Theme.WideGap)
            .DockRight(PanelWidth, Theme.BelowHeader));

    /// <summary>
    /// Fills one panel for all tags. The headings go in first and the editors after them, so
    /// whichever heading is visible stands above its editor.
    /// </summary>
    private static SceneObject Pages(PresenterController controller, VisualizationController visuals)
    {
        var panel = Ui.Panel().Named("Pages").Spaced(Theme.Padding).Padded(Theme.Padding);
        // One stepper serves all the stepped options. It is made before the loop so that the
        // presenters can target it, and placed in the panel once, after the loop.
        var stepper = Ui.Column(PreferenceEditors.Stepper(controller));
        foreach (var option in TuningMenu.Options)
        {
            panel.WithChildren(ShownFor(option.Tag, Heading(option)));
            // The result is dropped on purpose, since the stepper joins the panel further down.
            // Each stepped option just adds one more presenter aimed at the same object.
            if (option.IsStepped)
                ShownFor(option.Tag, stepper);
        }

        // The first child is the "Highlights" object made by TuningStages.Visuals. It stays under
        // the car, so the result is not added to the panel; it is merely shown and hidden along
        // with the performance page. Another child put before it would be toggled in its place.
        ShownFor(TuningMenu.Performance, visuals.Object.Children[0]);
        return panel.WithChildren(
            ShownFor(TuningMenu.Performance, TuningStages.Page(visuals)),
            PreferenceEditors.Colors(controller),
            PreferenceEditors.Slider(controller),
            stepper,
            PreferenceEditors.Carousel(controller, TunableWheels.Designs.Select(rim => Art.Sprite($"wheels/rim_{rim}#icon"))));

        // Ties a piece to a tag by adding a presenter to the panel, not to the piece, which is
        // itself switched off. The piece is returned inactive, so it stays hidden until its tag is
        // presented.
        SceneObject ShownFor(TagAsset tag, SceneObject piece)
        {
            panel.Add(controller.Presenting(new TagPresenter { _tag = tag, _target = piece }));
            return piece.Inactive();
        }
    }

    /// <summary>
    /// The asset name of the tag serves as the title's text tag, as the object's name and, with
    /// "_about", as the paragraph's tag. An option therefore needs both texts.
    /// </summary>
    private static SceneObject Heading(TuningOption option) => Ui.Column(
        Ui.Row(Ui.Text(option.Tag.AssetName, TextStyle.Heading).FillWidth(), Ui.Price(option.Price)),
        Ui.Paragraph($"{option.Tag.AssetName}_about", TextStyle.Note),
        Ui.Divider()).Named(option.Tag.AssetName).Spaced(Theme.WideGap);

    private static SceneObject Total() => Ui.Row(
        Ui.Column(Ui.Text("tune_total", TextStyle.Capitals), Ui.Price(Variables.TunePrice, TextStyle.Title))
            .Spaced(2).FillWidth(),
        Ui.Icon(Icons.Check, Theme.Green, size: 18),
        Ui.Paragraph("tune_kept", TextStyle.Caption).Wide(140))
        .Named("Total").Padded(Theme.Padding, 0).Tall(TotalHeight).OnPanel();

    /// <summary>
    /// Two charts with their peak values, then a column of plain figures. The multipliers turn
    /// stored units into displayed ones: a bore of 0.086 times 1000 reads 86.
    /// </summary>
    private static SceneObject Strip() => Ui.Row(
        Chart("tune_torque", Variables.EngineTorqueCurve, Theme.Cyan, Number(Variables.EngineTorque, TextStyle.Amount)),
        Chart("tune_power", Variables.EnginePowerCurve, Theme.Amber,
            Number(Variables.EnginePower, TextStyle.Amount, HorsepowerPerKilowatt)),
        Ui.Column(
            Figure("tune_displacement", Variables.EngineDisplacement, Units.LitresPerCubicMetre, "F1"),
            Figure("tune_rev_limit", Variables.EngineRevLimit, 1, "F0"),
            Figure("tune_compression", Variables.EngineCompression, 1, "F1"),
            Figure("tune_bore", Variables.EngineBore, MillimetresPerMetre, "F0"),
            Figure("tune_stroke", Variables.EngineStroke, MillimetresPerMetre, "F0")).Wide(190))
        .Named("Engine").Spaced(Theme.Margin).Padded(Theme.Padding).OnPanel();

    /// <summary>
    /// The display component receives the curve and both graph lines, the earlier one in a faded
    /// colour and the current one in the chart's own. The peak is built by the caller, because its
    /// unit differs from chart to chart.
    /// </summary>
    private static SceneObject Chart(string tag, AnimationCurveAtom curve, Color color, SceneObject peak)
    {
        const int Bands = 4;
        var display = new AnimationCurveDisplay { _curve = curve };
        // Puts a filler before each rule and one after the last. Four bands thus give three rules
        // between four equal fillers, with no rule on the edges of the plot.
        var rules = Ui.Column(Enumerable.Range(1, Bands - 1).SelectMany(_ => new[] { Ui.Filler(), Rule() }).Append(Ui.Filler()));
        var plot = Ui.Area("Plot",
            rules.Spaced(0).Stretch(),
            Ui.Graph(Vector2.One, Theme.Secondary.WithAlpha(0.7f), thickness: 2).Out(out display._previousLine),
            Ui.Graph(Vector2.One, color).Out(out display._currentLine))
            .With(new Box { Color = Theme.Ink, Radius = Theme.ChipRadius }, display);
        return Ui.Column(Ui.Row(Ui.Text(tag, TextStyle.Note).FillWidth(), peak), plot.FillHeight())
            .Named(tag).Wide(ChartWidth).FillHeight();

        static SceneObject Rule() => Ui.Fill(Theme.Divider.WithAlpha(0.45f)).Tall(1);
    }

    private static SceneObject Figure(string tag, SharedVariable<float> variable, float multiplier, string format) =>
        Ui.Row(Ui.Text(tag, TextStyle.Note).FillWidth(), Number(variable, TextStyle.Body, multiplier, format));

    /// <summary>
    /// The label starts empty and its text comes from the display component, which holds the
    /// variable, the multiplier and the format. With the defaults the value is shown unscaled and
    /// without decimals.
    /// </summary>
    private static SceneObject Number(
        SharedVariable<float> variable, TextStyle style, float multiplier = 1, string format = "F0") =>
        Ui.Literal("", style)
            .With(new ValueWithHistoryDisplay { _variable = variable, _multiplier = multiplier, _format = format });
}
