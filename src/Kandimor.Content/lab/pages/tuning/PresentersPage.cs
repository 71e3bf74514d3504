/*
 * Builds a lab page with a display car whose material, glass, wing size and lamp flare can be
 * changed, and a spare tyre with its own controls. One presenter controller holds the presented
 * tag, which starts as the whole car. Pressing a floating button on the car moves to another tag,
 * and the editors in the panel and the two cameras follow the controller. Preferences and the
 * components that show them are joined by tag, so both sides must use the same one.
 */
using Kandimor.Content.Templates.Modular;
using Vorlanix.Customization;
using Vorlanix.Customization.UI;
using Vorlanix.UI;
using static Kandimor.Content.Lab.LabKit;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;
using TyreRing = Vorlanix.Customization.TireGenerator;

namespace Kandimor.Content.Lab;

/// <summary>The kinds of preference that the tuning scene has no use for, with a camera that follows the presented tag.</summary>
internal static class PresentersPage
{
    /// <summary>
    /// Drawing order for the added wing and flare, so that the car's own sprites do not cover them.
    /// </summary>
    private const int AboveCar = 100;

    /// <summary>
    /// The page begins at this tag, and the floating buttons belong to it: they lead from the whole
    /// car to one of its parts.
    /// </summary>
    private static readonly TagAsset Whole = TuneTags.Named("whole");
    private static readonly TagAsset Finish = TuneTags.Named("Material"), Glass = TuneTags.Named("Alpha");
    private static readonly TagAsset Size = TuneTags.Named("Size"), Flare = TuneTags.Named("Flare");

    /// <summary>
    /// Shared by the wing's preference and the price line, which asks for the entry at index 0. The
    /// trim is a child of the paint, so it moves and scales with it.
    /// </summary>
    private static readonly PrefabCollectionV3 Wings = new()
    {
        _prefabs = [new("race", 500, new Template(() => Wing("paint").WithChildren(Wing("trim"))))],
    };

    public static IEnumerable<SceneObject> Build()
    {
        // The wide camera belongs to the whole car and the close one to the wing's size; the other
        // tags have no camera setting of their own.
        var car = Car();
        var (wide, close) = (View(new(1.3f, 0), size: 2.3f), View(new(-0.9f, 0.3f), size: 1.3f));
        var controller = new PresenterController { _target = car, _tag = Whole };
        var cameras = controller.Presenting(new CamerasPresenter
        {
            _settings = [new() { tags = [Whole], camera = wide }, new() { tags = [Size], camera = close }],
        });
        // Off until its toggle is used; it sits on the camera's object rather than in the panel.
        var overlay = new DebugOverlay { Enabled = false };
        var tyre = SpareTyre();
        var panel = Ui.Panel(
            PreferenceEditors.Previous(controller),
            Line(nameof(DebugOverlay), Ui.IconToggle(Icons.Eye, "lab_switch", style: ButtonStyle.Small)
                .OnToggle(overlay, static (wired, isOn) => wired.Enabled = isOn)),
            Line(nameof(IPreferencePrice.GetPrice), Ui.Price(Wings.GetPrice(0))),
            Line(nameof(TyreRing.FromString), SizeButton(tyre, "135/25R13"), SizeButton(tyre, "265/70R16")),
            Slider(nameof(TyreRing.OuterRadius), 0.25f, 0.5f, tyre.OuterRadius, radius => tyre.OuterRadius = radius),
            PreferenceEditors.Colors(controller, wheelSize: 260),
            PreferenceEditors.Slider(controller),
            PreferenceEditors.Stepper(controller));
        return
        [
            new SceneObject("Camera").With(new SceneCamera { Background = Theme.PanelTop }, new CameraDirector(), overlay),
            wide.Object,
            close.Object,
            car,
            tyre.Object,
            Buttons(controller),
            Ui.Screen("Presenters", panel.DockRight(396, Theme.BelowHeader)).With(cameras, controller),
        ];
    }

    /// <summary>
    /// The wing's size has a preference that holds the number and a consumer that scales the wing.
    /// They meet only through the Size tag, and both are limited to 0 to 4, so change the limits in
    /// both places.
    /// </summary>
    private static SceneObject Car()
    {
        // The paths must match the names of the car's children, since the code does not handle a
        // missing glass or shell.
        var car = DisplayCar.InWorld().Build(DisplayCar.Red);
        var glass = car.Child("body/glass")!.Get<SpriteRenderer>();
        var finishes = new MateiralCollection { _materials = [Material.Default, Material.Additive] };
        car.Child("body/shell")!.Add(new MaterialPreference { _key = Finish, _default = 1, _materials = finishes });
        var wing = new SceneObject("Wing").At(DisplayCar.Sheet.Marker("wing").Position).With(
            new PrefabPreference { _default = 1, _prefabsV2 = Wings },
            new SizePreferenceConsumer { _key = Size, _limits = new Int2(0, 4), _maxSize = new Vector3(2) });
        // The consumer writes the chosen colour into the material's tint field, so the flare needs
        // a material that has that field; the sprite therefore gets one made from the flare
        // shader.
        var flare = Piece(Art.Sprite("effects/lights#flare"), AboveCar).At(DisplayCar.Sheet.Marker("headlight").Position)
            .With(new ColorConsumer { _key = Flare, Mode = ColorConsumer.Modes.Material, FieldName = "_TintColor" })
            .Set<SpriteRenderer>(sprite =>
                sprite.Material = new Material(Shaders.Flare) { Properties = { ["_Brightness"] = 1f } });
        // The slider edits the fade preference, which passes each value on to the glass. Its
        // default is read from the glass's own alpha, so the page opens with the glass as it was
        // drawn. Vector2.UnitY is (0, 1), which here means limits from 0 to 1.
        var opacity = new SpriteAlphaPreference { _key = Glass, Renderer = glass, Alpha = glass.Color.A };
        var fade = new FloatPreference { _key = TuneTags.Named("fade"), _default = opacity.Alpha, _limits = Vector2.UnitY };
        fade._onValueChanged.Wire(opacity, static (wired, alpha) => wired.Value = alpha);
        return car.WithChildren(wing, flare).With(
            new PreferencesController(),
            opacity,
            fade,
            new IntPreference { _key = Size, _limits = new Int2(0, 4) },
            new ColorPreference { _key = Flare, _default = Theme.Cyan.ToBytes() },
            Callout(Size, -1.9f, 0.4f, 70), Callout(fade.Tag!, -0.2f, 0.4f, 80),
            Callout(Finish, 0, -0.2f, -90), Callout(Flare, 2, 0, 110));
    }

    /// <summary>
    /// The inner radius of 0.2 lies below the slider's least outer radius of 0.25, so the slider
    /// cannot close the ring.
    /// </summary>
    private static TyreRing SpareTyre() => new SceneObject("Spare tyre").At(-1.4f, -1.5f)
        .With(new MeshRenderer { Material = TunableWheels.Rubber })
        .Add(new TyreRing { _innerRadius = 0.2f, _outerRadius = 0.33f });

    /// <summary>
    /// Takes the usual tyre marking: width in millimetres, sidewall as a percentage of the width,
    /// and rim in inches. So 265/70R16 has a sidewall of 185.5 mm on a rim of 203.2 mm radius,
    /// 388.7 mm in all.
    /// </summary>
    private static SceneObject SizeButton(TyreRing tyre, string size) => SmallLiteralButton(size, () =>
    {
        // The sizes must be set first, because the mesh is built from them.
        tyre.FromString(size);
        tyre.UpdateMesh();
    });

    private static SceneObject Wing(string layer) => Piece(Art.Sprite($"parts/wing_race#{layer}"), AboveCar);

    /// <summary>
    /// The heading is a turn about z, the axis that faces the viewer, and the position is given by
    /// x and y alone.
    /// </summary>
    private static FloatingButton Callout(TagAsset target, float x, float y, float heading) =>
        new() { _tag = Whole, _targetTag = target, _origin = new(x, y, 0), _rotation = Vector3.UnitZ * heading };

    /// <summary>
    /// The view draws the buttons and the presenter feeds it from the controller, so the two must
    /// be joined to each other as well as placed on the canvas.
    /// </summary>
    private static SceneObject Buttons(PresenterController controller)
    {
        // Needs an entry for each tag that a callout leads to; the fade tag is shown as "Glass".
        var labels = new DefaultLabelProvider
        {
            _labels = { [Size] = "Wing size", [Finish] = "Material", [Flare] = "Flare", [TuneTags.Named("fade")] = "Glass" },
        };
        var view = new FloatingButtonView { _labelProvider = labels, _firstSelected = FirstSelected.TopLeftMost };
        return Callouts.Canvas(view, new Vector2(900, 600))
            .With(labels, controller.Presenting(new FloatingButtonPresenter { _viewer = view }));
    }

    /// <summary>
    /// The lens is orthographic, so only the size sets how much is seen; the distance of 10 just
    /// keeps the camera in front of the flat scene.
    /// </summary>
    private static VirtualCamera View(Vector2 centre, float size) =>
        new SceneObject("View").At(centre, -10).Add(new VirtualCamera { Lens = Lens.Orthographic(size) });
}
